namespace Waylay.Game.Data;

/// <summary>How an item travels onto a cell.</summary>
public enum PlacementAnimationType
{
    Snap,
    Linear,
    Jump,
}
