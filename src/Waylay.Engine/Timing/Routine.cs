namespace Waylay.Engine.Timing;

/// <summary>A function that runs over several frames. It ends early when its host is deactivated or destroyed.</summary>
public sealed class Routine : IOwner
{
    readonly SceneMember host;
    readonly int hostEpoch;
    readonly Stack<IEnumerator<Wait>> calls = new(1);
    Wait wait;
    long waitingSinceFrame;
    double resumeAt;
    bool ended;

    internal Routine(SceneMember host, IEnumerator<Wait> steps)
    {
        this.host = host;
        hostEpoch = host.RoutineEpoch;
        ended = host.IsGone || !host.Object.IsActiveInScene;
        calls.Push(steps);
    }

    /// <summary>The routine whose steps are running now, if any: what a step starts can belong to it.</summary>
    public static Routine? Current => App.Current.Routines.Running;

    public bool IsRunning => !ended && hostEpoch == host.RoutineEpoch;

    public void Stop() => ended = true;

    /// <inheritdoc/>
    /// <remarks>It ends once the routine has stopped, however: finished, stopped, or with its host, by the end of the frame.</remarks>
    public void Own(IBelonging belonging)
    {
        if (!IsRunning) belonging.End();
        else App.Current.Ownership.Add(this, belonging);
    }

    public void Disown(IBelonging belonging) => App.Current.Ownership.Remove(this, belonging);

    /// <returns>Whether it has stopped, and what it owned has ended.</returns>
    internal bool EndIfStopped()
    {
        if (IsRunning) return false;
        App.Current.Ownership.EndAll(this);
        return true;
    }

    internal void Start(StepClock time) => Run(time, starting: true, endOfFrame: false);

    internal void ResumeIfDue(StepClock time, bool endOfFrame) => Run(time, starting: false, endOfFrame);

    void Run(StepClock time, bool starting, bool endOfFrame)
    {
        var runner = App.Current.Routines;
        var outer = runner.Running;
        runner.Running = this;
        try
        {
            if (starting || (IsRunning && IsDue(time, endOfFrame))) RunToNextWait(time);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Failure(exception);
        }
        finally
        {
            runner.Running = outer;
        }
    }

    bool IsDue(StepClock time, bool endOfFrame)
    {
        if (wait.Kind == WaitKind.EndOfFrame) return endOfFrame;
        if (endOfFrame || time.Frame == waitingSinceFrame) return false;
        return wait.Kind switch
        {
            WaitKind.GameTime => time.Elapsed >= resumeAt,
            WaitKind.Condition => ConditionHolds(),
            _ => true,
        };
    }

    bool ConditionHolds() => ((Func<bool>)wait.Subject!)();

    void RunToNextWait(StepClock time)
    {
        while (IsRunning)
        {
            if (!calls.Peek().MoveNext())
            {
                calls.Pop();
                ended |= calls.Count == 0;
                continue;
            }

            wait = calls.Peek().Current;
            if (wait.Kind == WaitKind.Nested)
            {
                calls.Push((IEnumerator<Wait>)wait.Subject!);
            }
            else if (wait.Kind != WaitKind.Condition || !ConditionHolds())
            {
                waitingSinceFrame = time.Frame;
                resumeAt = time.Elapsed + wait.Duration;
                return;
            }
        }
    }
}
