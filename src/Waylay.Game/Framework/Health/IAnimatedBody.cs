namespace Waylay.Game.Framework;

/// <summary>A component that plays its character's animations, such as falling over and getting up again.</summary>
public interface IAnimatedBody
{
    void SetAnimationTrigger(string trigger);
}
