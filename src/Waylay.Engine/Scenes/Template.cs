namespace Waylay.Engine.Scenes;

/// <summary>A recipe for an object. The builder may return the object or any component on it.</summary>
public sealed class Template(Func<SceneMember> build)
{
    /// <summary>A dormant copy, which can still be adjusted before its creation callbacks.</summary>
    public SceneObject Build() => build().Object;

    /// <summary>A copy in the scene, at the template's own local placement.</summary>
    public SceneObject Create(SceneObject? parent = null) => parent?.Add(Build()) ?? Stage.Add(Build());

    /// <summary>A copy that already stands at a world position when its creation callbacks run.</summary>
    /// <param name="rotation">In the world; the template's own when none is given.</param>
    public SceneObject Create(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        if (rotation is { } turn) copy.LocalRotation = parent is null ? turn : Quaternion.Conjugate(parent.Rotation) * turn;
        return parent?.Add(copy) ?? Stage.Add(copy);
    }

    /// <summary>The <typeparamref name="T"/> of a new copy.</summary>
    public T Create<T>(SceneObject? parent = null) where T : class => Create(parent).Require<T>();
}
