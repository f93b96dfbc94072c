namespace Waylay.Engine.Timing;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame's after-updates pass.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Goes on in the same frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Goes on when a routine that is already running has finished or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs further steps as part of this routine, to their end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    Condition,
    Nested,
}
