namespace Waylay.Game.Content;

/// <param name="Torso">Free to be turned towards a target; it has an animator of its own that draws the bow.</param>
/// <param name="Bow">Where arrows start.</param>
public sealed record MountedFigure(Figure Mount, SceneObject Torso, SceneObject Bow);
