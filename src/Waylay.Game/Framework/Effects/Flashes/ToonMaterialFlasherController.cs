namespace Waylay.Game.Framework;

/// <summary>Steps the running flashes of meshes and sprites, so that idle flashers cost nothing.</summary>
public sealed class ToonMaterialFlasherController : SceneSingleton<ToonMaterialFlasherController>
{
    readonly List<ToonMaterialFlasher> flashers = [];

    public IReadOnlyList<ToonMaterialFlasher> ToonMaterialFlashers => flashers;

    public void Add(ToonMaterialFlasher flasher)
    {
        if (!flashers.Contains(flasher)) flashers.Add(flasher);
    }

    public void Remove(ToonMaterialFlasher flasher) => flashers.Remove(flasher);

    // Backwards, because a flasher that finishes takes itself off the list.
    protected override void OnFrame()
    {
        for (var i = flashers.Count - 1; i >= 0; i--)
        {
            if (flashers[i].IsGone) flashers.RemoveAt(i);
            else flashers[i].UpdateFlash(Clock.Delta);
        }
    }
}
