namespace Waylay.Game.Framework;

/// <summary>Steps the scene's <see cref="AutoDestroy"/> countdowns in real time, in the order they were enabled.</summary>
public sealed class AutoDestroyController : SceneSingleton<AutoDestroyController>
{
    readonly List<AutoDestroy> autoDestroys = [];
    readonly List<AutoDestroy> stepping = [];

    public void Add(AutoDestroy autoDestroy) => autoDestroys.Add(autoDestroy);

    public void Remove(AutoDestroy autoDestroy) => autoDestroys.RemoveSame(autoDestroy);

    protected override void OnFrame()
    {
        // A step may deactivate its object, which takes it and others off the list.
        stepping.AddRange(autoDestroys);
        foreach (var autoDestroy in stepping)
        {
            if (autoDestroy.IsRunning) Log.Guard(autoDestroy, static each => each.ForceUpdate(Clock.RealDelta));
        }

        stepping.Clear();
    }
}
