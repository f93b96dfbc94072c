namespace Waylay.Game.Content;

/// <param name="Sparkle">Twinkles for as long as it is active.</param>
/// <param name="Glow">The light of the opened chest; inactive at first.</param>
public sealed record ChestLook(SceneObject Root, MotionPlayer Animator, SceneObject Sparkle, SceneObject Glow);
