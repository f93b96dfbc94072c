namespace Waylay.Game.Framework;

/// <summary>Spreads its widget out from a point and fades it away.</summary>
public sealed class Ripple : Component
{
    const float StartScale = 0.2f;

    float age;

    public required float Seconds { get; init; }

    /// <summary>Starts over. A ripple also plays by itself whenever it is shown.</summary>
    public void Play() => Show(0);

    protected override void OnEnabled() => Play();

    protected override void OnFrame()
    {
        if (age < Seconds) Show(age + Clock.RealDelta);
    }

    void Show(float seconds)
    {
        age = seconds;
        var widget = (Widget)Object;
        widget.LocalScale = new(Scalar.Blend(StartScale, 1, Ease.OutCubic.At(age / Seconds)));
        widget.Opacity = 1 - Ease.InQuad.At(age / Seconds);
    }
}
