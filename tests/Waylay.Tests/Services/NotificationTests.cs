using System.Globalization;

namespace Waylay.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly StandIns local = new();
    readonly TestGame game;

    public NotificationTests() => game = local.Play();

    static NotificationsManager Manager => StaticScriptable<NotificationsManager>.Required;

    public void Dispose()
    {
        game.Dispose();
        local.Dispose();
    }

    [Fact]
    public void With_permission_minimising_schedules_them_and_restoring_cancels_those_not_yet_due()
    {
        SetTime("12:00");
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.Empty(TakeLines());

        Manager.RequestPermission();
        game.App.SetPaused(true);
        local.NotificationClock.Advance(TimeSpan.FromHours(4));
        game.App.SetPaused(false);
        // Nine more days add no line, which shows that restoring cancelled the two left after one
        // fell due in the first four hours.
        local.NotificationClock.Advance(TimeSpan.FromDays(9));
        var lines = TakeLines();
        Assert.Equal(
            ["permission_granted", "scheduled", "scheduled", "scheduled", "not_shown", "cancelled"],
            lines.Select(line => line.Split(' ')[1]));
        Assert.Contains("'data':'retention_3','title':'", lines[4]);
        Assert.DoesNotContain("Notice.", lines[4]);
    }

    [Fact]
    public void A_player_who_has_been_asked_is_not_asked_again()
    {
        Database.Instance.SetData("notif_req_permission", true, save: true);
        Manager.RequestPermission();
        Assert.Empty(TakeLines());
    }

    /// <summary>
    /// 14:30 plus four hours is 18:30 and stands; 20:10 plus four hours is 00:10 and moves to
    /// 08:00, 710 minutes from now. The arrival time alone does not decide: 23:00 moves, yet 23:10,
    /// only twenty minutes off, stays.
    /// </summary>
    [Theory]
    [InlineData("14:30", 4 * 60, 4 * 60)]
    [InlineData("20:10", 4 * 60, 11 * 60 + 50)]
    [InlineData("02:00", 60, 30 * 60)]
    [InlineData("22:00", 60, 10 * 60)]
    [InlineData("07:00", 60, 60)]
    [InlineData("22:50", 20, 20)]
    [InlineData("12:00", 26 * 60, 26 * 60)]
    public void One_that_would_arrive_at_night_waits_for_the_next_morning(string now, int minutes, int sentMinutes)
    {
        SetTime(now);
        Manager.ClampTimeAndSend("title", "message", TimeSpan.FromMinutes(minutes), "data");
        Assert.Equal([$"notifications scheduled {{'data':'data','minutes':{sentMinutes}}}"], TakeLines());
    }

    void SetTime(string time) => game.WallClock.Move(TimeSpan.Parse(time, CultureInfo.InvariantCulture) - Clock.Now.TimeOfDay);

    List<string> TakeLines() => local.TakeLines().FindAll(line => line.StartsWith("notifications"));
}
