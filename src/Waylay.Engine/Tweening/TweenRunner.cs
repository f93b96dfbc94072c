/*
 * Advances the listed tweens once per pass, then drops those that have ended or whose owner is
 * gone.
 */
namespace Waylay.Engine.Tweening;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public int Capacity
    {
        get => tweens.Capacity;
        // A smaller value changes nothing, as this only grows the list.
        set => tweens.EnsureCapacity(value);
    }

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Tweens started during the pass wait for the next one.</summary>
    public void Advance(StepClock time)
    {
        for (int i = 0, count = tweens.Count; i < count; i++) tweens[i].Advance(time);
        tweens.RemoveAll(static tween =>
        {
            if (tween.IsRunning) return false;
            tween.End();
            return true;
        });
    }

    public void EndOwnerless()
    {
        foreach (var tween in tweens)
        {
            // End only marks the tween here, so the list can be enumerated; the next pass removes
            // it.
            if (!tween.HasOwner) tween.End();
        }
    }
}
