namespace Waylay.Engine.Scenes;

/// <summary>Loads and unloads scenes and carries out destructions.</summary>
sealed class SceneDirector(IReadOnlyList<SceneDefinition> definitions)
{
    const int NoIndex = -1;

    readonly List<SceneMember> doomed = [];
    readonly List<SceneMember> visiting = [];
    int requested = definitions.Count > 0 ? 0 : NoIndex;

    /// <summary>Before the first load this is an empty scene without a name.</summary>
    public Scene Current { get; private set; } = new("", NoIndex);

    public Scene Persistent { get; } = new("Persistent", NoIndex);
    public Population Population { get; } = new();
    public Event<Action> Unloading { get; } = new();
    public Event<Action<Scene>> Unloaded { get; } = new();

    public int IndexOf(string name) => definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    public void Request(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(number, definitions.Count);
        requested = number;
    }

    public void LoadRequestedScene()
    {
        if (requested == NoIndex) return;
        var index = requested;
        requested = NoIndex;
        foreach (var listener in Unloading) Log.Guard(listener);
        Unload(Current);
        Current = new Scene(definitions[index].Name, index);
        App.Current.Time.SceneLoadedAt = App.Current.Time.Elapsed;
        Log.Guard(definitions[index], Populate);
    }

    public void Doom(SceneMember member) => doomed.Add(member);

    public void RemoveDoomed()
    {
        // The list grows when a removal callback destroys something else.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component) component.Object.Detach(component);
            else doomed[i].Object.DestroyNow();
        }

        doomed.Clear();
    }

    public void Broadcast(Action<SceneMember> notice)
    {
        foreach (var member in Stage.FindAll<SceneMember>())
        {
            if (member.IsRunning) Log.Guard(member, notice);
        }
    }

    /// <summary>Calls on everything that is on and under an object now, whatever the calls do to the hierarchy.</summary>
    /// <param name="sparesLeavers">Passes over what an earlier call has moved out from under the object.</param>
    public void Visit(SceneObject root, Action<SceneMember> call, bool sparesLeavers = false)
    {
        // Visits nest, so each one works on its own stretch at the end of the shared list.
        var start = visiting.Count;
        root.CollectMembers(visiting);
        var end = visiting.Count;
        for (var i = start; i < end; i++)
        {
            if (!sparesLeavers || visiting[i].IsWithin(root)) call(visiting[i]);
        }

        visiting.RemoveRange(start, end - start);
    }

    void Populate(SceneDefinition definition)
    {
        var roots = definition.Build().Select(member => member.Object).ToList();
        foreach (var root in roots)
        {
            root.BecomeRootOf(Current);
            root.UpdateActiveState();
        }

        foreach (var root in roots) Visit(root, static member => member.SyncState());
    }

    void Unload(Scene scene)
    {
        scene.IsLoaded = false;
        while (scene.RootList.Count > 0) scene.RootList[^1].DestroyNow();
        RemoveDoomed();
        App.Current.Tweens.EndOwnerless();
        foreach (var listener in Unloaded) Log.Guard(scene, listener);
    }
}
