namespace Waylay.Engine.Scenes;

/// <summary>The loaded scene and the objects that outlive scenes.</summary>
public static class Stage
{
    /// <summary>Raised when the scene is about to make way for the next, while all its objects are still there.</summary>
    public static Event<Action> SceneUnloading => Director.Unloading;

    /// <summary>Raised once all objects of the scene are gone, before the next scene is built.</summary>
    public static Event<Action<Scene>> SceneUnloaded => Director.Unloaded;

    public static Scene Scene => Director.Current;

    static SceneDirector Director => App.Current.Scenes;

    public static bool HasScene(string name) => Director.IndexOf(name) >= 0;

    /// <summary>The scene changes before the next frame.</summary>
    public static void Load(string name) =>
        Director.Request(HasScene(name) ? Director.IndexOf(name) : throw new ArgumentException($"There is no scene '{name}'."));

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int number) => Director.Request(number);

    /// <summary>Brings a dormant object into the scene as a root.</summary>
    public static T Add<T>(T member) where T : SceneMember => AddRoot(member, Scene);

    /// <summary>Brings a dormant object in as a root that survives scene loads.</summary>
    public static T AddPersistent<T>(T member) where T : SceneMember => AddRoot(member, Director.Persistent);

    /// <summary>The first <typeparamref name="T"/>, inactive objects included. Costs nothing when there is none.</summary>
    public static T? Find<T>() where T : SceneMember =>
        Director.Population.Has(typeof(T)) ? FindAll<T>().Find(static member => !member.IsGone) : null;

    public static List<T> FindAll<T>() where T : class
    {
        var matches = new List<T>();
        foreach (var root in Scene.RootList) root.Collect(matches);
        foreach (var root in Director.Persistent.RootList) root.Collect(matches);
        return matches;
    }

    public static SceneObject? FindTagged(string tag) => FindAll<SceneObject>().Find(candidate => candidate.Tag == tag);

    static T AddRoot<T>(T member, Scene scene) where T : SceneMember
    {
        // A root that is already gone could never be taken out again, and the next unload would not end.
        if (member.Object.IsGone) return member;
        member.Object.BecomeRootOf(scene);
        member.Object.Refresh();
        return member;
    }
}
