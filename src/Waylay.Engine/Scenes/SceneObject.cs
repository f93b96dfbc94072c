namespace Waylay.Engine.Scenes;

/// <summary>
/// A thing in a scene: a place in the hierarchy, a placement and components. Sprites, meshes, cameras and widgets are
/// kinds of object. A new one is dormant until it is given to <see cref="Stage.Add"/> or put under a parent in a scene.
/// </summary>
public partial class SceneObject : SceneMember
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name = "")
    {
        Object = this;
        Name = name;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>None while the object is dormant.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Loop over these by index in frame callbacks: <c>foreach</c> on the interface makes garbage.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; it is only active in the scene when its ancestors are too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
            Parent?.OnChildrenChanged();
        }
    } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int PlaceInParent
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.RemoveSame(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    internal List<Tween> Tweens => field ??= [];

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.RootList;

    /// <summary>
    /// Attaches a new component, or adopts an object as the last child with its local placement kept.
    /// A component that is already on an object stands for that object.
    /// </summary>
    public T Add<T>(T member) where T : SceneMember
    {
        if (member is Component { IsAttached: false } component) Attach(component);
        else member.Object.MoveUnder(this);
        return member;
    }

    /// <summary>Without a parent the object stays in the scene as a root.</summary>
    public void MoveUnder(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsGone) return;
        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        var formerParent = Parent;
        Siblings?.RemoveSame(this);
        Parent = parent;
        if (parent?.Scene is { } scene && scene != Scene) Join(scene);
        Siblings?.Add(this);

        MarkMoved();
        OnParentChanged();
        if (keepWorldPlacement) (Position, Rotation, WorldScale) = placement;
        formerParent?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        if (parent is { IsGone: true }) Destroy();
        else Refresh();
    }

    public void SendToBack() => PlaceInParent = 0;

    public void BringToFront() => PlaceInParent = int.MaxValue;

    /// <summary>Destroys the object with all that is on and under it, at the end of the frame.</summary>
    public void Destroy() => Doom();

    public void DestroyNow()
    {
        if (IsGone) return;
        var scenes = App.Current.Scenes;
        SetActiveInScene(false);
        scenes.Visit(this, static member => member.SetRunning(false), sparesLeavers: true);

        // Removal callbacks may add to what is being destroyed, or rescue a part of it.
        do scenes.Visit(this, static member => member.EndLife(), sparesLeavers: true);
        while (HasSurvivors());

        Siblings?.RemoveSame(this);
        Parent?.OnChildrenChanged();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>Makes the object a root of a scene, without any callback yet.</summary>
    internal void BecomeRootOf(Scene scene)
    {
        Siblings?.RemoveSame(this);
        Parent = null;
        Join(scene);
        scene.RootList.Add(this);
        MarkMoved();
    }

    internal void Detach(Component component)
    {
        component.EndLife();
        components.Remove(component);
    }

    internal void Refresh()
    {
        if (UpdateActiveState()) App.Current.Scenes.Visit(this, static member => member.SyncState());
    }

    /// <returns>Whether the state changed.</returns>
    internal bool UpdateActiveState()
    {
        var active = Active && !IsGone && Scene is not null && Parent is not { IsActiveInScene: false };
        if (active == IsActiveInScene) return false;
        SetActiveInScene(active);
        return true;
    }

    /// <summary>Depth first: the object, its components, then each child likewise.</summary>
    internal void CollectMembers(List<SceneMember> members)
    {
        members.Add(this);
        foreach (var component in components) members.Add(component);
        foreach (var child in children) child.CollectMembers(members);
    }

    void Attach(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (Scene is null) return;
        App.Current.Scenes.Population.Enter(component);
        if (IsGone) component.EndLife();
        else component.SyncState();
    }

    void Join(Scene scene)
    {
        if (Scene is null)
        {
            var population = App.Current.Scenes.Population;
            population.Enter(this);
            foreach (var component in components) population.Enter(component);
        }

        Scene = scene;
        foreach (var child in children) child.Join(scene);
    }

    void SetActiveInScene(bool active)
    {
        IsActiveInScene = active;
        foreach (var child in children) child.SetActiveInScene(active && child.Active);
    }

    bool HasSurvivors() =>
        !IsGone || components.Exists(static component => !component.IsGone)
        || children.Exists(static child => child.HasSurvivors());
}
