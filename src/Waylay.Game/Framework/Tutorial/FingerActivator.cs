namespace Waylay.Game.Framework;

/// <summary>Shows a finger for as long as another object is showing.</summary>
public sealed class FingerActivator : FingerClickTrigger
{
    public required SceneObject ActivateWhenActiveObject { get; init; }

    protected override bool IsFingerDue => ActivateWhenActiveObject.IsActiveInScene;
}
