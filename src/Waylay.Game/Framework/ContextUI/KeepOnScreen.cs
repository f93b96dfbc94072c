namespace Waylay.Game.Framework;

/// <summary>Slides a widget sideways off its parent's middle, just far enough for all of it to be on the screen.</summary>
public sealed class KeepOnScreen : Component
{
    const float Margin = 24;

    protected override void OnAfterUpdates()
    {
        var widget = (Widget)Object;
        var parent = widget.Parent!;
        var halfWidth = MathF.Min(widget.Size.X / 2 * MathF.Abs(widget.LocalToWorld.M11) + Margin, Screen.Width / 2);
        var x = Math.Clamp(parent.Position.X, halfWidth, Screen.Width - halfWidth);
        widget.Position = parent.Position with { X = x };
    }
}
