namespace Waylay.Engine.Timing;

/// <summary>A function that runs over several frames. It ends early when its host is deactivated or destroyed.</summary>
public sealed class Routine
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

    public bool IsRunning => !ended && hostEpoch == host.RoutineEpoch;

    public void Stop() => ended = true;

    internal void Start(StepClock time) => Run(time, starting: true, endOfFrame: false);

    internal void ResumeIfDue(StepClock time, bool endOfFrame) => Run(time, starting: false, endOfFrame);

    void Run(StepClock time, bool starting, bool endOfFrame)
    {
        try
        {
            if (starting || (IsRunning && IsDue(time, endOfFrame))) RunToNextWait(time);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Failure(exception);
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
