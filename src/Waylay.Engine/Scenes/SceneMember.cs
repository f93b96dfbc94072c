namespace Waylay.Engine.Scenes;

/// <summary>
/// What objects and components have in common: a life in a scene and its callbacks. A member that has just been built is
/// dormant and gets no callback until its object joins a scene, so its authored fields are always filled by then.
/// An exception in a callback is logged and ends that callback only.
/// </summary>
public abstract partial class SceneMember : IOwner
{
    bool created, running, hadFirstFrame;

    private protected SceneMember() => Traits = MemberTraits.Of(GetType());

    /// <summary>The object a component is on; an object's is itself.</summary>
    public SceneObject Object { get; private protected set; } = null!;

    /// <summary>Destroyed, or unloaded with its scene. See <see cref="Existence.Exists"/>.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Will be gone at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Enabled on an object that is active in a scene: it gets the frame callbacks.</summary>
    public bool IsRunning => running;

    internal MemberTraits Traits { get; }

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>The member's places in the callback lists.</summary>
    internal CallbackSlots Slots;

    private protected virtual bool WantsToRun => true;

    /// <summary>The object itself or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        if (Object is T self) return self;
        var components = Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match) return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where a missing one is a fault in the content.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Object.Name}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Object.Add(new T());

    /// <summary>Starts a routine, which runs at once up to its first wait. An inactive host starts none.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <inheritdoc/>
    /// <remarks>It ends when the member is removed, by itself or with its scene, whether or not it was ever created.</remarks>
    public void Own(IBelonging belonging)
    {
        if (IsGone) belonging.End();
        else App.Current.Ownership.Add(this, belonging);
    }

    public void Disown(IBelonging belonging) => App.Current.Ownership.Remove(this, belonging);

    /// <summary>Once, when the object is first active in a scene. All objects of the scene exist by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the member runs.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frame callbacks, tweens and routines.</summary>
    protected virtual void OnAfterUpdates() { }

    protected virtual void OnDisabled() { }

    /// <summary>
    /// When a member that was created is destroyed. <see cref="Scene.IsLoaded"/> is false if its scene is taking it along.
    /// </summary>
    protected virtual void OnRemoved() { }

    protected virtual void OnAppPaused(bool paused) { }

    protected virtual void OnAppQuit() { }

    private protected void Doom()
    {
        if (IsDoomed || IsGone) return;
        IsDoomed = true;
        App.Current.Scenes.Doom(this);
    }

    internal void NotifyPause(bool paused) => OnAppPaused(paused);

    internal void NotifyQuit() => OnAppQuit();

    internal void Call(Phase phase)
    {
        if (!running) return;
        if (!hadFirstFrame)
        {
            hadFirstFrame = true;
            OnFirstFrame();
            if (!running) return;
        }

        switch (phase)
        {
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.AfterUpdates: OnAfterUpdates(); break;
        }
    }

    /// <summary>Gives whichever of the creation, enable and disable callbacks the member's state now calls for.</summary>
    internal void SyncState()
    {
        if (IsGone) return;
        if (!created && Object.IsActiveInScene)
        {
            created = true;
            Log.Guard(this, static member => member.OnCreated());
        }

        if (!Object.IsActiveInScene) StopRoutines();
        SetRunning(!IsGone && Object.IsActiveInScene && WantsToRun);
    }

    internal void SetRunning(bool run)
    {
        if (run == running) return;
        running = run;
        if (run)
        {
            App.Current.Callbacks.Enlist(this, needsFirstFrame: !hadFirstFrame);
            Log.Guard(this, static member => member.OnEnabled());
        }
        else
        {
            App.Current.Callbacks.Delist(this);
            Log.Guard(this, static member => member.OnDisabled());
        }
    }

    internal void EndLife()
    {
        if (IsGone) return;
        SetRunning(false);
        if (created) Log.Guard(this, static member => member.OnRemoved());
        SetRunning(false);
        IsGone = true;
        StopRoutines();
        App.Current.Ownership.EndAll(this);
        if (Object.Scene is not null) App.Current.Scenes.Population.Leave(this);
    }
}
