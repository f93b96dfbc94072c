namespace Waylay.Game.Framework;

/// <summary>Whenever its widget is shown, holds it back a moment and then bumps it into place.</summary>
public sealed class AppearBumpWithDelay : Component
{
    const float FadeSeconds = 0.35f, BumpSeconds = 0.5f;

    float? fullOpacity;
    Tween? pending, fade, bump;

    public float Delay { get; set; } = 0.3f;

    /// <summary>Where the widget comes from, relative to its place.</summary>
    public Vector3 Offset { get; set; } = new(0, -75, 0);

    Widget Widget => (Widget)Object;

    protected override void OnEnabled()
    {
        fullOpacity ??= Widget.Opacity;
        Widget.Opacity = 0;
        pending = Tween.After(this, Delay + Clock.Delta, Appear);
    }

    protected override void OnDisabled()
    {
        pending?.Cancel();
        fade?.Cancel();
        bump?.Cancel(complete: true);
        Widget.Opacity = fullOpacity!.Value;
    }

    void Appear()
    {
        var place = Object.LocalPosition;
        Object.LocalPosition += Offset;
        fade = Tween.Fade(Widget, fullOpacity!.Value, FadeSeconds);
        bump = Tween.MoveLocal(this, place, BumpSeconds).Eased(Ease.OutBack).Then(() => Object.LocalPosition = place);
    }
}
