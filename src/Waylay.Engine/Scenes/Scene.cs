namespace Waylay.Engine.Scenes;

/// <summary>One visit of a scene: loading the same scene again makes a new one.</summary>
public sealed class Scene(string name, int number)
{
    public string Name => name;

    /// <summary>Its place in the list of scenes that the run was started with.</summary>
    public int Number => number;

    /// <summary>False from the moment the scene starts to unload.</summary>
    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}
