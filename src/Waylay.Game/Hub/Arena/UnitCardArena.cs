namespace Waylay.Game.Hub;

/// <summary>A unit that an arena's chests are the first to hold.</summary>
public sealed class UnitCardArena : Component
{
    public required Label NameLabel { get; init; }
    public required Picture Icon { get; init; }
    public required Picture[] ColorBackround { get; init; }

    public void Init(UnitData UnitData)
    {
        NameLabel.Text = UnitData.Name;
        Icon.Sprite = UnitData.Portrait;
        UnitData.Paint(ColorBackround);
    }
}
