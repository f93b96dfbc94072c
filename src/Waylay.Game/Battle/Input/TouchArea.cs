namespace Waylay.Game.Battle;

/// <summary>Passes on the presses on a widget.</summary>
public sealed class TouchArea : Component, IPressTarget
{
    public event Action? onTouched;
    public event Action? onReleased;

    void IPressTarget.OnPressed() => onTouched?.Invoke();

    void IPressTarget.OnReleased() => onReleased?.Invoke();
}
