namespace Waylay.Game.Content;

/// <summary>Appears on a wagon with its first wound, and turns from green to red as it empties.</summary>
public sealed class WagonHealthBar : Component
{
    HPController health = null!;
    float shown = -1;

    public required SpriteView Fill { get; init; }
    public required float Width { get; init; }

    protected override void OnCreated() => health = this.FindAbove<HPController>()!;

    protected override void OnAfterUpdates()
    {
        var left = health.GetHPPerc();
        if (left == shown) return;
        shown = left;
        Require<SpriteView>().Visible = Fill.Visible = left < 1;
        Fill.Scaled(left, 1).Placed(x: Width * (left - 1) / 2);
        Fill.Tint = left > 0.5f
            ? Color.Blend(Theme.Gold, Theme.Green, left * 2 - 1)
            : Color.Blend(Theme.Red, Theme.Gold, left * 2);
    }
}
