namespace Waylay.Game.Content;

/// <summary>Three separate objects, of which one is shown at a time.</summary>
/// <param name="Depleted">Low enough to be walked over.</param>
/// <param name="Withered">How it stands outside the healed land.</param>
public sealed record ResourceLook(SceneObject Ready, SceneObject Depleted, SceneObject Withered);
