namespace Waylay.Game.Data;

/// <summary>An area of the board, whose cells open together.</summary>
public sealed class GridCluster
{
    const float BeyondAnyBoard = 1_000_000;

    public Vector3 CenterPosition { get; set; }

    /// <summary>Where the camera rests over the area.</summary>
    public Vector3 BottomPosition { get; set; } = new(BeyondAnyBoard);

    public List<Int2> Coordinates { get; } = [];
}
