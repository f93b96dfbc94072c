using static Waylay.Game.Content.Conversations;

namespace Waylay.Game.Content;

/// <summary>What Maple tells a new player in the hub, and the fingers that show where.</summary>
public static class HubLessons
{
    const string Welcome = "hub_welcome", ChestsAreHome = "hub_chest", Units = "hub_units", Wagons = "hub_wagons";
    const float FingerInset = 48;

    public static IEnumerable<DialogDataManager.DialogData> Dialogs =>
    [
        Once(Welcome, Maple("Hub.Talk.Welcome"), SlyMaple("Hub.Talk.FirstRaid")),
        Once(ChestsAreHome, Maple("Hub.Talk.Chest")),
        Once(Units, SlyMaple("Hub.Talk.Units")),
        Once(Wagons, Maple("Hub.Talk.Wagons")),
    ];

    public static HubGuide Guide() => new()
    {
        Dialogs = new Dictionary<Lesson, string>
        {
            [Lesson.Raid] = Welcome,
            [Lesson.Chest] = ChestsAreHome,
            [Lesson.UnitUpgrade] = Units,
            [Lesson.WagonUpgrade] = Wagons,
        },
    };

    /// <summary>Puts a finger on a button for as long as a lesson lasts and the button has not been pressed.</summary>
    /// <param name="fromLeft">For a button at the right edge of the screen.</param>
    /// <param name="fromAbove">For one at its bottom edge.</param>
    public static void Point(Button button, string id, Lesson lesson, bool fromLeft = false, bool fromAbove = false)
    {
        var side = fromLeft ? -1 : 1;
        var finger = TapMarks.Finger(id).At(side * (button.Size.X / 2 - FingerInset), button.Size.Y / 8)
            .Scaled(side, fromAbove ? -1 : 1);
        button.With(
            finger.Inactive(),
            new FingerLessonActivator
            {
                fingerEventId = id,
                TargetFinger = finger,
                DeactivateWhenClicked = button,
                Lesson = lesson,
            });
    }
}
