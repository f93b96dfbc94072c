/*
 * Opens the league table when pressed and counts down to the event's end. The time is read only
 * while the sign is visible, and the text is rewritten only when the seconds change.
 */
namespace Waylay.Game.Hub;

public sealed class LeaderboardBuildingContextUI : BuildingButtonContextUI
{
    /// <summary>
    /// Null until the first write, so that even a first value of 0 is drawn.
    /// </summary>
    int? shownSeconds;

    public required SceneObject Notification { get; init; }
    public required Label TimerText { get; init; }

    public override void OnSelect() => LeaderboardContainer.Required.Display();

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        if (!IsVisible()) return;
        var seconds = LeaderboardController.Instance.GetTimeToEnd();
        if (seconds != shownSeconds) TimerText.Text = ConversionUtils.ToDynamicTimer(seconds);
        shownSeconds = seconds;
    }

    public void UpdateNotification() => Notification.Active = false;

    public void SCWalletChange(long wallet) => UpdateNotification();

    protected override void StartListening()
    {
        PlayerData.onSCWalletChange.Listen(WhileSetUp, SCWalletChange);
        UpdateNotification();
    }

}
