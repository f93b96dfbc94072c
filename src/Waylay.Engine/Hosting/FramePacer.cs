namespace Waylay.Engine;

/// <summary>
/// Tells a host how long to wait and how many steps to run, so that the game makes 60 steps a second on any display.
/// Times are counted from the first frame.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Time beyond this many steps is dropped: a machine that cannot keep up plays slower.</summary>
    public const int MostStepsPerFrame = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    // A step may run this early; otherwise the jitter of a 60 Hz display gives some frames no step and others two.
    static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(2);

    // By this much a frame the steps give way to the display, so that at 59.94 Hz they never get a whole step ahead.
    static readonly TimeSpan Give = Step * 0.003;

    TimeSpan nextStepAt;

    public TimeSpan WaitBeforeFrame(TimeSpan now, int framesPerSecond = Clock.StepsPerSecond)
    {
        var stepsPerFrame = framesPerSecond > 0 ? Math.Clamp(Clock.StepsPerSecond / framesPerSecond, 1, MostStepsPerFrame) : 1;
        var wait = nextStepAt + Step * (stepsPerFrame - 1) - now;
        if (wait < -Give && wait > -Step / 2) nextStepAt += Give;
        return wait > Slack ? wait : TimeSpan.Zero;
    }

    public int TakeSteps(TimeSpan now)
    {
        var due = (int)Math.Floor((now + Slack - nextStepAt) / Step) + 1;
        if (due <= 0) return 0;
        nextStepAt = due > MostStepsPerFrame ? now + Step : nextStepAt + Step * due;
        return Math.Min(due, MostStepsPerFrame);
    }

    /// <summary>Forgets the steps that fell due during a pause.</summary>
    public void SkipTo(TimeSpan now) => nextStepAt = now;
}
