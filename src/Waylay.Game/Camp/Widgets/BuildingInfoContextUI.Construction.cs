/*
 * Shows how far a construction has come and which button applies. The panel calls
 * UpdateConstructionContainer on each update while it is visible; the remaining time decides
 * between timer, skip button and completion button. Both buttons are wired in Setup to
 * OnConstructionComplete. The last text key and time are remembered, so labels are rewritten only
 * on a change.
 */
namespace Waylay.Game.Camp;

// The timer, and the buttons that skip and complete the construction.
public partial class BuildingInfoContextUI
{
    const float LongestWait = 60;
    [LocalizedString] const string BuildingText = "UI.Label.UnderConstruction";
    [LocalizedString] const string DoneText = "UI.Label.ConstructionComplete";

    string constructionDescriptionLoca = "";
    (int Seconds, bool Short) shownTime = (-1, false);

    public required SceneObject ConstructionContainer { get; init; }
    public required SceneObject ConstructionProgressContainer { get; init; }
    public required SceneObject ConstructionButtonContainer { get; init; }
    public required Slider ConstructionProgress { get; init; }
    public required Button ConstructionCompleteButton { get; init; }
    public required Button ConstructionSkipButtonFree { get; init; }
    public required Label ConstructionTimerText { get; init; }
    public required Label ConstructionDescriptionText { get; init; }

    public void OnConstructionComplete() => BuildingController.CompleteConstruction();

    protected virtual void UpdateConstructionContainer()
    {
        ConstructionContainer.Active = BuildingController.isUpgradeOngoing;
        if (!ConstructionContainer.Active) return;

        var remaining = BuildingController.GetRemainingUpgradeTime();
        // With 90 seconds left the skip button shows, with 45 neither button does, and at 0 the
        // completion button replaces the progress bar.
        var (done, skippable) = (remaining <= 0, remaining > LongestWait);
        ConstructionButtonContainer.Active = done || skippable;
        ConstructionSkipButtonFree.Active = skippable;
        ConstructionCompleteButton.Active = done;
        ConstructionProgressContainer.Active = !done;
        if (!done) ShowTime(remaining);

        var description = done ? DoneText : BuildingText;
        if (description != constructionDescriptionLoca)
        {
            ConstructionDescriptionText.Text = Texts.Get(constructionDescriptionLoca = description);
        }
    }

    void ShowTime(float remaining)
    {
        // With 50 of 200 seconds left the bar stands at 0.75.
        ConstructionProgress.Value = 1 - remaining / BuildingController.GetTotalUpgradeTime();
        // The second value is needed because of rounding: 60.3 and 59.7 both round to 60, but the
        // first is shown by the dynamic timer and the second as 60s.
        var time = (Scalar.Round(remaining), remaining < TimeSpan.SecondsPerMinute);
        if (time == shownTime) return;
        shownTime = time;
        ConstructionTimerText.Text =
            shownTime.Short ? $"{shownTime.Seconds}s" : ConversionUtils.ToDynamicTimer(shownTime.Seconds);
    }
}
