/*
 * Turns the press and release calls of IPressTarget into two events; with no listener, a call does
 * nothing.
 */
namespace Waylay.Game.Battle;

/// <summary>Passes on the presses on a widget.</summary>
public sealed class TouchArea : Component, IPressTarget
{
    public Event<Action> onTouched { get; } = new();
    public Event<Action> onReleased { get; } = new();

    void IPressTarget.OnPressed() => onTouched.Handlers?.Invoke();

    void IPressTarget.OnReleased() => onReleased.Handlers?.Invoke();
}
