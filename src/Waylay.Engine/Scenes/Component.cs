namespace Waylay.Engine.Scenes;

/// <summary>A piece of behaviour on an object.</summary>
public abstract class Component : SceneMember
{
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached) SyncState();
        }
    } = true;

    internal bool IsAttached => Object is not null;

    private protected override bool WantsToRun => Enabled;

    /// <summary>Takes this component off its object at the end of the frame; the object stays.</summary>
    public void Remove() => Doom();

    internal void AttachTo(SceneObject owner) => Object = owner;
}
