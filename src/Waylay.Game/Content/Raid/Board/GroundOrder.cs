namespace Waylay.Game.Content;

/// <summary>What lies over what on the ground.</summary>
static class GroundOrder
{
    public const int Edge = 0, Tile = 1, Decal = 2, Road = 3, Marker = 4, Trap = 5, Debris = 6;
    public const int GhostLine = 7, GhostArrow = 8, Highlight = 9;
}
