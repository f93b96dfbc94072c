namespace Waylay.Game.Content;

/// <summary>The pieces that a unit's cards and screens share.</summary>
public static class UnitParts
{
    const int StarCount = 5;

    /// <summary>The step that a new player's fingers in the collection lead to.</summary>
    public const string FirstUpgrade = "first_unit_upgrade";

    /// <summary>A card to be given a unit's colour, with light behind the place of its picture.</summary>
    public static Picture Frame(float width, float height, float lightY, Color? color = null)
    {
        var light = width - 30;
        return Theme.Card(width, height, color ?? Color.White).With(
            Theme.Piece("rays").Sized(light).Tinted(Color.White.WithAlpha(0.5f)).At(y: lightY),
            Theme.Glow(Color.White.WithAlpha(0.55f), light).At(y: lightY));
    }

    public static Picture Portrait(float size) => Theme.Icon("unit_ballista", size);

    public static WidgetRow Stars(float size, out SceneObject[] lit) => Theme.Stars(StarCount, size, out lit);

    public static Slider Copies(float width, float height, out Label count) => Theme.Bar(width, height, Theme.Gold, out count);

    /// <summary>Says that a unit can be made stronger.</summary>
    public static Widget UpArrow(float size) =>
        new Widget().With(Theme.Icon("arrow_up", size).Tinted(Theme.Green).With(Idling.Bob(size / 10, cyclesPerSecond: 1.3f)));

    /// <summary>A unit's four figures, two by two.</summary>
    public static WidgetGrid Stats(out StatContainer[] stats)
    {
        stats =
        [
            Figure(Stat.Damage, "stat_damage", "Units.Stat.Damage"),
            Figure(Stat.Hp, "icon_silver", "Units.Stat.Cost"),
            Figure(Stat.AttackDelay, "stat_rate", "Units.Stat.Reload"),
            Figure(Stat.Range, "stat_range", "Units.Stat.Range"),
        ];
        return new WidgetGrid(2) { Spacing = new(20), FitsWidth = true, FitsHeight = true }.With(stats);
    }

    static StatContainer Figure(Stat stat, string icon, string nameKey)
    {
        var tile = Theme.Well(410, 132).With(
            Theme.Icon(icon, 92).At(Anchor.Left, x: 70),
            Theme.Caption(width: 260).Tinted(Theme.Lilac).Aligned(Anchor.Left).Localized(nameKey).At(60, 28),
            Theme.Heading(width: 260).Aligned(Anchor.Left).At(60, -22).As(out var value));
        return new StatContainer { Stat = stat, StatValue = value }.On(tile);
    }
}
