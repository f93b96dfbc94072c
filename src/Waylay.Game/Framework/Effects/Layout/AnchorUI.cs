namespace Waylay.Game.Framework;

/// <summary>Pins one widget to a point of another, wherever the two are in the hierarchy.</summary>
public sealed class AnchorUI : Component
{
    public Widget? AnchorTo { get; set; }
    public Widget? AnchorFor { get; set; }

    /// <summary>From the pivot of <see cref="AnchorTo"/>, in fractions of its size.</summary>
    public Vector2 AnchorPivot { get; set; }

    protected override void OnFrame()
    {
        if (!AnchorTo.Exists() || !AnchorFor.Exists() || InterfaceRoot.Current is not { } root) return;

        // Sizes are in the interface's units, positions on the screen.
        AnchorFor.Position = AnchorTo.Position + (AnchorTo.Size * AnchorPivot * root.LocalScale.XY()).AtDepth();
    }
}
