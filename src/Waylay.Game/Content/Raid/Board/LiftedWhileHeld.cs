namespace Waylay.Game.Content;

/// <summary>Draws a unit over everything else on the board while the player holds it.</summary>
public sealed class LiftedWhileHeld : Component
{
    BoardItemController item = null!;
    DrawGroup group = null!;

    protected override void OnCreated() => (item, group) = (Require<BoardItemController>(), Require<DrawGroup>());

    protected override void OnAfterUpdates()
    {
        var layer = item.IsActive ? DrawLayers.Default : DrawLayers.Overlay;
        if (group.DrawLayer != layer) group.DrawLayer = layer;
    }
}
