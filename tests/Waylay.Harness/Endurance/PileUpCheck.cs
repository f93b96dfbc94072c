namespace Waylay.Harness;

/// <summary>
/// Sends a monkey round all the scenes again and again in one run. After each lap it stops in an empty scene and counts what
/// is still alive: whatever has grown from the early laps to the middle ones and again to the late ones piles up.
/// </summary>
public sealed class PileUpCheck : IDisposable
{
    const string EmptyScene = "Empty_Scene";
    const float SettleSeconds = 3;

    readonly List<Dictionary<string, int>> laps = [];

    public PileUpCheck(Outing outing)
    {
        Game = TestGame.In(EmptyScene, outing.Setup with { ExtraScenes = [new(EmptyScene, () => [SceneKit.Systems()])] });
        Monkey = new Monkey(Game, outing.Seed) { Restarts = false };
    }

    public TestGame Game { get; }
    public Monkey Monkey { get; }

    /// <param name="lapCount">At least three.</param>
    /// <exception cref="PlayFault">Something piles up, or the monkey met a fault.</exception>
    public void Run(int lapCount, IReadOnlyList<string> scenes, int stepsInEach)
    {
        while (laps.Count < lapCount)
        {
            foreach (var scene in scenes)
            {
                Game.Travel(scene);
                Monkey.Play(stepsInEach);
            }

            Game.Travel(EmptyScene);
            Game.Run(SettleSeconds);
            laps.Add(Remains.Of(Game.App));
        }

        var piles = laps[^1].Keys.Where(Grows).Select(what => $"{what}: {string.Join(' ', History(what))}").ToList();
        if (piles.Count > 0) throw new PlayFault("Piling up from lap to lap:\n" + string.Join('\n', piles));
    }

    /// <summary>After each lap, how many there were of a kind, such as "listeners".</summary>
    public IEnumerable<int> Totals(string kind) =>
        laps.Select(lap => lap.Where(entry => entry.Key.StartsWith(kind, StringComparison.Ordinal)).Sum(entry => entry.Value));

    public void Dispose() => Game.Dispose();

    int[] History(string what) => [.. laps.Select(lap => lap.GetValueOrDefault(what))];

    // What is made once, on first use, makes one step and not two.
    bool Grows(string what)
    {
        var (counts, third) = (History(what), laps.Count / 3);
        var (early, middle, late) = (counts[..third].Min(), counts[third..^third].Min(), counts[^third..].Min());
        return early < middle && middle < late && counts[..third].Max() < late;
    }
}
