namespace Waylay.Harness;

/// <summary>Watches a game that someone else plays, and throws a <see cref="PlayFault"/> from the step that shows one.</summary>
public sealed class Watchdog
{
    const int StepsBetweenLooks = 15;

    readonly TestGame game;
    readonly Hold[] holds = Hold.All();
    readonly FrameComposer composer = new();

    public Watchdog(TestGame game)
    {
        this.game = game;
        game.Stepped += OnStep;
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
        if (game.Warnings is [var warning, ..]) throw new PlayFault($"The game logged a warning: {warning}");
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

        // Drawing runs code of its own.
        composer.Compose();
    }
}
