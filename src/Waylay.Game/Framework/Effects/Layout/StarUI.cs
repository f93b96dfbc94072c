namespace Waylay.Game.Framework;

/// <summary>One star of a rating, earned or not.</summary>
public sealed class StarUI : Component
{
    public required SceneObject ActiveState { get; init; }
    public required SceneObject InactiveState { get; init; }

    public void SetState(bool active) => (ActiveState.Active, InactiveState.Active) = (active, !active);
}
