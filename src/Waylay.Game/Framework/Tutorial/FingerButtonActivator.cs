namespace Waylay.Game.Framework;

/// <summary>Shows a finger for as long as its button can be pressed.</summary>
public sealed class FingerButtonActivator : FingerClickTrigger
{
    protected override bool IsFingerDue => DeactivateWhenClicked is { Usable: true, Active: true };
}
