/*
 * Draws the caravan's health, speed, reward slots and level, and the bar towards the next wagon.
 * UpdateUpgradeUI is called on each frame while the upgrades are open, so it compares the figures
 * with those last shown and rewrites a label only on a change. A changed total is counted to its
 * new value by AnimateNumberChange, and a changed level or caption redraws the level and the bar
 * through ShowLevel.
 */
namespace Waylay.Game.Hub;

// The caravan's totals, shown beside its upgrades.
public sealed partial class NavigationHUD
{
    const float CountSeconds = 0.5f;
    const float FigureSwell = 1.5f, TileDip = 0.9f;

    /// <summary>
    /// They start at 0, so the first totals count up from there.
    /// </summary>
    int lastHP, lastMovementSpeed, lastRewardSlots;
    (int Level, string Caption) shownLevel;

    public required SceneObject CaravanUpgradeContainer { get; init; }
    public required Button CloseButton { get; init; }
    public required Label TotalHPText { get; init; }
    public required Label TotalMovementSpeedText { get; init; }
    public required Label TotalRewardSlotText { get; init; }
    public required Label CaravanLevel { get; init; }
    public required SceneObject CaravanSlotBarContainer { get; init; }
    public required Slider CaravanUpgradeSlider { get; init; }
    public required Label CaravanSlotText { get; init; }

    public void UpdateUpgradeUI()
    {
        ShowTotal(TotalHPText, ref lastHP, Caravan.GetTotalHP(), "", abbreviate: true);
        // Compared as the whole percentage on show, so a smaller change starts no animation.
        var speed = ConversionUtils.ToPercent(Caravan.GetTotalMovementSpeed());
        ShowTotal(TotalMovementSpeedText, ref lastMovementSpeed, speed, Texts.Get("Caravan.PercentSign"));
        ShowTotal(TotalRewardSlotText, ref lastRewardSlots, Caravan.GetRewardSlots(countOnlyAvailable: false), "");

        // The caption tells when the language has changed.
        var level = (Caravan.GetCaravanLevel(), Texts.Get("Caravan.Level"));
        if (level == shownLevel) return;
        shownLevel = level;
        ShowLevel(shownLevel.Level);
    }

    /// <summary>Counts to the new value while the text fades from green to white.</summary>
    public void AnimateNumberChange(Label textUI, int oldValue, int newValue, string suffix, bool convertUtils)
    {
        // An unfinished count is first brought to its end, or two tweens would write the same text
        // and colour.
        Tween.CancelAll(textUI, complete: true);
        Tween.Scale(textUI.Scaled(FigureSwell), 1, HubFeedback.BumpSeconds).Eased(Ease.InBack);
        textUI.Color = new(0, 1, 0);
        Tween.Value(textUI, oldValue, newValue, CountSeconds, value =>
        {
            var figure = Scalar.Round(value);
            textUI.Text = (convertUtils ? ConversionUtils.ToAA(figure, 2) : $"{figure}") + suffix;
            // From 10 to 20, the value 15 gives 0.5 and so the colour (0.5, 1, 0.5).
            var progress = Scalar.FractionOf(oldValue, newValue, value);
            textUI.Color = new(progress, 1, progress);
        });

        HubFeedback.Bump(textUI.Parent!, TileDip);
        UIFlasher.FlashWhite(textUI.Parent);
    }

    void ShowTotal(Label text, ref int last, int total, string suffix, bool abbreviate = false)
    {
        if (total != last) AnimateNumberChange(text, last, total, suffix, abbreviate);
        last = total;
    }

    void ShowLevel(int level)
    {
        // Levels count from 0 inside and from 1 on screen.
        CaravanLevel.Text = Texts.Format("Caravan.Level", level + 1);
        var next = Caravan.GetNextSlotUnlockLevel(0);
        CaravanSlotBarContainer.Active = next != -1;
        if (next == -1) return;

        var previous = Math.Max(0, Caravan.GetNextSlotUnlockLevel(-1));
        // With unlocks at 5 and 10, level 7 fills 0.4 of the bar and leaves 3 upgrades, while
        // level 10 fills it and offers the wagon.
        CaravanUpgradeSlider.Value = level == next ? 1 : Scalar.FractionOf(previous, next, level);
        CaravanSlotText.Text = level == next ? Texts.Get("Caravan.AddWagon") : Texts.Format("Caravan.UpgradesLeft", next - level);
    }
}
