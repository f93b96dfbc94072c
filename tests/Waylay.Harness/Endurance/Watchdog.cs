namespace Waylay.Harness;

/// <summary>Watches a game that someone else plays, and throws a <see cref="PlayFault"/> from the step that shows one.</summary>
public sealed class Watchdog
{
    const int StepsBetweenLooks = 15;

    // In a maze no shorter road may be found, and the old one stays. That it is still a road is checked by itself.
    const string HarmlessWarning = "Unable to restore path";

    readonly TestGame game;
    readonly Hold[] holds = Hold.All();
    readonly FrameComposer composer = new();

    public Watchdog(TestGame game)
    {
        this.game = game;
        game.Stepped.Add(OnStep);
    }

    public long Steps { get; private set; }

    /// <summary>Something has held the player up for a while. A restart now would hide whether it ever lets go.</summary>
    public bool IsSuspicious => holds.Any(hold => hold.IsOverdue);

    /// <summary>Lets logged errors and warnings pass, though not exceptions.</summary>
    public bool AllowsComplaints { get; set; }

    public void CheckLog()
    {
        if (AllowsComplaints) return;
        if (game.TakeErrors() is [var error, ..]) throw new PlayFault($"The game logged an error: {error}");
        game.Warnings.RemoveAll(warning => warning.StartsWith(HarmlessWarning, StringComparison.Ordinal));
        if (game.Warnings is [var first, ..]) throw new PlayFault($"The game logged a warning: {first}");
    }

    static void CheckRoad(BoardController board)
    {
        var road = board.Path;
        var isWhole = road[0] == board.Exit && road[^1] == board.Entry
            && road.Zip(road.Skip(1)).All(pair => pair.First.StepsTo(pair.Second) == 1)
            && !road.Any(cell => board.TryGetItem(cell, out var item) && item.BlocksPath());
        if (!isWhole) throw new PlayFault($"The road is cut: {string.Join(' ', road)}.");
    }

    void OnStep()
    {
        if (++Steps % StepsBetweenLooks != 0) return;
        CheckLog();
        if (!TestGame.PlayedScenes.Contains(game.SceneName)) return;

        foreach (var hold in holds) hold.Check(game, StepsBetweenLooks * Clock.RealDelta);
        foreach (var (name, count) in Counts.Owned().Concat(Counts.InScene()))
        {
            if (count < 0) throw new PlayFault($"A count is negative: {name} is {count}.");
        }

        if (Stage.FindAll<SceneObject>().Find(part => !float.IsFinite(part.LocalPosition.LengthSquared())) is { } lost)
        {
            throw new PlayFault($"'{lost}' is nowhere: {lost.LocalPosition}.");
        }

        if (game.SceneName == SceneNames.Raid) CheckRoad(Battlefield.Board);

        // Drawing runs code of its own.
        composer.Compose();
    }
}
