namespace Waylay.Game.Content;

/// <summary>A character's look. It faces +z.</summary>
/// <param name="Hip">At chest height, where arrows stick.</param>
/// <param name="Back">Where a carried stack starts.</param>
public sealed record Figure(SceneObject Root, MotionPlayer Animator, SceneObject Hip, SceneObject Back);
