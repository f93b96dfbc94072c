namespace Waylay.Harness;

/// <summary>
/// Plays at random, and does what no careful player would. It draws from a generator of its own, so a seed repeats a run.
/// </summary>
public sealed partial class Monkey
{
    const int RememberedMoves = 12;

    readonly TestGame game;
    readonly Random random;
    readonly Coverage coverage;
    readonly Queue<string> lastMoves = new();

    public Monkey(TestGame game, int seed, Coverage? coverage = null)
    {
        (this.game, random, this.coverage) = (game, new Random(seed), coverage ?? new Coverage());
        Watchdog = new Watchdog(game);
        this.coverage.Follow(game);
    }

    public Watchdog Watchdog { get; }

    /// <summary>Whether it closes and kills the game, and deletes its data.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Oldest first.</summary>
    public IEnumerable<string> LastMoves => lastMoves;

    bool IsInWorld =>
        game.SceneName is SceneNames.Raid or SceneNames.Camp or SceneNames.Grid && !SceneCache.Instance.IsAnyPanelOpen;

    (float Weight, Action Move)[] Moves =>
    [
        (IsInWorld ? 12 : 40, TapButton),
        (4, TapTwoButtonsAtOnce),
        (12, TapAnywhere),
        (IsInWorld ? 8 : 0, TapThing),
        (IsInWorld ? 20 : 2, DragThing),
        (8, DragAnywhere),
        (3, TurnWheel),
        (3, Fumble),
        (10, Dawdle),
        (IsInWorld ? 10 : 0, PlaySensibly),
        (1.5f, Minimise),
        (1, JumpClock),
        (MayRestart ? 0.4f : 0, CloseAndReopen),
        (MayRestart ? 0.3f : 0, Kill),
    ];

    // What follows a lost raid is not saved, and is rare enough as it is.
    bool MayRestart => Restarts && !Watchdog.IsSuspicious && !SceneCache.Instance.ShouldShowElementCheck;

    /// <exception cref="PlayFault">Or whatever the game threw.</exception>
    public void Play(long steps)
    {
        for (var end = Watchdog.Steps + steps; Watchdog.Steps < end || Watchdog.IsSuspicious;)
        {
            var move = Pick(Moves, entry => entry.Weight).Move;
            if (Watchdog.IsSuspicious && Chance(0.5f)) move = TapAnywhere;
            Remember($"{move.Method.Name} in {game.SceneName} at step {Watchdog.Steps}");
            move();
            if (game.App.IsQuitRequested) game.Restart();
            game.Step(Chance(0.3f) ? 1 : random.Next(2, 25));
        }

        Watchdog.CheckLog();
    }

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > RememberedMoves) lastMoves.Dequeue();
    }

    bool Chance(float share) => random.NextSingle() < share;

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    T Pick<T>(IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = random.NextSingle() * choices.Sum(weight);
        return choices.SkipLast(1).Where(choice => (left -= weight(choice)) < 0).DefaultIfEmpty(choices[^1]).First();
    }
}
