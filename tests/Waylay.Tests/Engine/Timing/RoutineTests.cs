/*
 * Runs routines on a scene object and checks the frames in which they resume and when they stop.
 * The app field must come before the object, since field initialisers run in order and Stage needs
 * the app.
 */
namespace Waylay.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject thing = Stage.Add(new SceneObject());

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_then_as_its_waits_fall_due()
    {
        var frames = new List<long>();
        thing.Run(Outer());
        app.Run(2);
        // Run starts the routine in frame 0. The end of frame 1 is still frame 1, half a second is
        // 30 frames, and the outer routine resumes in the frame in which the inner one ends.
        Assert.Equal([0, 1, 1, 31, 31], frames);

        IEnumerator<Wait> Outer()
        {
            frames.Add(Clock.Frame);
            yield return Wait.NextFrame;
            frames.Add(Clock.Frame);
            yield return Wait.For(Inner());
            frames.Add(Clock.Frame);
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.EndOfFrame;
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void A_routine_stays_stopped_once_its_host_was_switched_off()
    {
        // A hundred waits keep the routine from running out by itself, so only the switching off
        // can have stopped it.
        var routine = thing.Run(Enumerable.Repeat(Wait.NextFrame, 100).GetEnumerator());
        app.Step();
        Assert.True(routine.IsRunning);
        thing.Active = false;
        thing.Active = true;
        Assert.False(routine.IsRunning);
    }
}
