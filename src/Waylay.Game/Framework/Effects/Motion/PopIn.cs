namespace Waylay.Game.Framework;

/// <summary>Whenever its object is shown, springs it up to full size.</summary>
public sealed class PopIn : Component
{
    Tween? growth;

    public float Delay { get; init; }
    public float Seconds { get; init; } = 0.4f;
    public float FromScale { get; init; }

    protected override void OnEnabled()
    {
        var fullScale = Object.LocalScale;
        Object.LocalScale *= FromScale;
        growth = Tween.Scale(this, fullScale, Seconds).Eased(Ease.OutBack).Delayed(Delay);
    }

    protected override void OnDisabled() => growth?.Cancel(complete: true);
}
