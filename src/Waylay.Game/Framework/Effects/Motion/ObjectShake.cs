namespace Waylay.Game.Framework;

/// <summary>Rattles an object about its place of rest.</summary>
public sealed class ObjectShake : Component
{
    Vector3? rest;
    Routine? shake;

    public float Time { get; set; } = 0.1f;
    public float Distance { get; set; } = 0.1f;

    /// <summary>Seconds from one jolt to the next, at most <see cref="Time"/>; with 0 there is one each frame.</summary>
    public float DelayBetweenShakes { get => MathF.Min(field, Time); set; }

    public static void ShakeObject(SceneObject? target) => target.IfExists()?.GetOrAdd<ObjectShake>().Shake();

    public void Shake()
    {
        if (!Object.IsActiveInScene) return;
        rest ??= Object.LocalPosition;
        Settle();
        shake = Run(ShakeRoutine(rest.Value));
    }

    protected override void OnFirstFrame() => rest ??= Object.LocalPosition;

    // An object that is hidden mid-shake must not come back askew.
    protected override void OnDisabled() => Settle();

    IEnumerator<Wait> ShakeRoutine(Vector3 centre)
    {
        for (var timer = 0f; timer < Time; timer += Clock.Delta)
        {
            Object.LocalPosition = centre + Rng.InSphere() * Distance;
            yield return DelayBetweenShakes > 0 ? Wait.Seconds(DelayBetweenShakes) : Wait.NextFrame;
        }

        Object.LocalPosition = centre;
        shake = null;
    }

    void Settle()
    {
        if (shake is null) return;
        shake.Stop();
        shake = null;
        Object.LocalPosition = rest!.Value;
    }
}
