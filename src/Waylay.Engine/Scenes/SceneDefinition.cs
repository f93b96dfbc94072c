namespace Waylay.Engine.Scenes;

/// <param name="Build">
/// Makes the scene's root objects afresh, dormant. Their creation callbacks run in this order, depth first.
/// </param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneMember>> Build);
