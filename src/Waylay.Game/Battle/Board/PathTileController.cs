namespace Waylay.Game.Battle;

/// <summary>One piece of road. At no rotation a straight piece lies level and a corner joins left and down.</summary>
public sealed class PathTileController : Component
{
    Int2 p, n;

    public required SpriteView SpriteView { get; init; }

    /// <summary>Takes the offsets to the two neighbours. A piece that already joins them keeps its drawing.</summary>
    public void Refresh(Int2 previous, Int2 next)
    {
        if (previous == p && next == n) return;
        (p, n) = (previous, next);

        var bend = previous + next;
        SpriteView.Sprite = bend == default ? Battlefield.Config.GetStraightPath() : Battlefield.Config.GetCornerPath();
        Object.LocalRoll = bend switch
        {
            (0, 0) => previous.X == 0 ? 90 : 0,
            (1, -1) => 90,
            (1, 1) => 180,
            (-1, 1) => 270,
            _ => 0,
        };
    }
}
