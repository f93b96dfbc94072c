namespace Waylay.Game.Content;

/// <param name="Parts">Children of the ready look: four layers from the bottom up, then a base that always stays.</param>
public sealed record PileLook(ResourceLook Look, SceneObject[] Parts);
