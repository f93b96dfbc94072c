/*
 * Shows how many copies of a unit were won and how far they bring its next star. Init fills the
 * card with the final state, and the end of the flip plays the slider up to that same state.
 * Collecting sends unit icons to the camp button.
 */
namespace Waylay.Game.Hub;

/// <summary>Copies of a unit, which the player already owns by the time the card is shown.</summary>
public sealed class ChestOpeningUnitCardReward : BaseOpeningCardReward
{
    const float FillSeconds = 0.3f, ShortestFill = 0.1f;
    const int MostIcons = 10;
    const float FlightSeconds = 0.5f, IconScale = 2;

    int count;
    UnitData UnitData = null!;

    public required Label Name { get; init; }
    public required Label Count { get; init; }
    public required Picture Image { get; init; }
    public required SceneObject Notification { get; init; }
    public required Label StackCount { get; init; }
    public required Slider StackSlider { get; init; }
    public required SceneObject[] Stars { get; init; }
    public required Picture[] ColorBackround { get; init; }

    public void Init(string unitId, int count)
    {
        (this.count, UnitData) = (count, DataLoader.Instance.UnitDatas[unitId]);
        Count.Text = Utils.Gain(count);
        Name.Text = UnitData.Name;
        Image.Sprite = UnitData.Portrait;
        Notification.Active = UnitData.CanImprove;
        UnitData.Paint(ColorBackround);
        SetStarLevel(animate: false);
    }

    /// <summary>
    /// Copies and stars are set at once in either case; only the slider's fill is animated.
    /// </summary>
    public void SetStarLevel(bool animate)
    {
        UnitData.ShowCopies(StackCount, StackSlider);
        UnitData.ShowStars(Stars);
        if (!animate) return;

        var target = UnitData.StarProgress;
        // Starts at 0, or below it when the target is under ShortestFill, so the fill always
        // covers at least 0.1. A target of 0.6 starts at 0, and one of 0.05 starts at -0.05.
        var start = StackSlider.Value = MathF.Min(target - ShortestFill, 0);
        Tween.Value(this, start, target, FillSeconds, fill => StackSlider.Value = fill);
    }

    public override void OnFlipEnd() => SetStarLevel(animate: true);

    public override void AnimateCollection()
    {
        // The icons are capped: 4 copies send 4, and 37 send 10.
        var (hud, icons) = (NavigationHUD.Required, Math.Min(count, MostIcons));
        Utils.BurstIcons(UnitData.Icon, Object.Position, hud.Object.Parent, hud.CampSceneButton, icons, FlightSeconds, IconScale);
    }
}
