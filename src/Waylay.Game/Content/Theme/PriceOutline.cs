namespace Waylay.Game.Content;

/// <summary>Red drowns in the ink outline, so a price that cannot be paid gets a white one.</summary>
public sealed class PriceOutline : Component
{
    protected override void OnAfterUpdates()
    {
        var label = (Label)Object;
        label.OutlineColor = label.Color == Color.White ? Theme.Ink : Color.White;
    }
}
