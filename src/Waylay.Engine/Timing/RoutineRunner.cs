/*
 * Keeps started routines in order and resumes those that are due, dropping stopped ones only at
 * the end of the frame.
 */
namespace Waylay.Engine.Timing;

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine? Running { get; set; }

    public Routine Start(SceneMember host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        routine.Start(App.Current.Time);
        if (!routine.EndIfStopped()) routines.Add(routine);
        return routine;
    }

    public void ResumeDue(bool endOfFrame)
    {
        var time = App.Current.Time;
        // The count is read first, so a routine started by a resumed step waits for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(time, endOfFrame);
        if (endOfFrame) routines.RemoveAll(static routine => routine.EndIfStopped());
    }
}
