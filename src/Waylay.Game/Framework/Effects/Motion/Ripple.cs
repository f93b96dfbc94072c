namespace Waylay.Game.Framework;

/// <summary>Spreads its widget out from a point and fades it away.</summary>
public sealed class Ripple : Component
{
    const float StartScale = 0.2f;

    float age;

    public required float Seconds { get; init; }

    /// <summary>In seconds; by default it plays once.</summary>
    public float RepeatsEvery { get; init; } = float.PositiveInfinity;

    protected override void OnCreated() => Show(0);

    protected override void OnFrame()
    {
        age = (age + Clock.RealDelta) % RepeatsEvery;
        Show(age / Seconds);
    }

    void Show(float progress)
    {
        var widget = (Widget)Object;
        widget.LocalScale = new(Scalar.Blend(StartScale, 1, Ease.OutCubic.At(progress)));
        widget.Opacity = 1 - Ease.InQuad.At(progress);
    }
}
