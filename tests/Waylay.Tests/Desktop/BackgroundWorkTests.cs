/*
 * Pins down how BackgroundWork ends: Dispose asks the work to stop, waits for it with limited
 * patience, and logs a fault instead of throwing it. The tests use events to know that the work
 * has begun before they dispose it.
 */
using Waylay.Desktop;

namespace Waylay.Tests;

public class BackgroundWorkTests
{
    [Fact]
    public void Stopping_waits_for_the_work_in_hand_to_give_up()
    {
        using var begun = new ManualResetEventSlim();
        var isOver = false;
        var work = new BackgroundWork("test", _ => { }, stopping =>
        {
            begun.Set();
            stopping.WaitHandle.WaitOne();

            // Still at work after the request to stop: the program must not end in here.
            Thread.Sleep(50);
            isOver = true;
        });

        // Without this wait, Dispose could come before the work has begun, and the flag would stay
        // false.
        begun.Wait();
        work.Dispose();
        Assert.True(isOver);
    }

    [Fact]
    public void Stopping_during_the_delay_cuts_it_short_and_the_work_never_begins()
    {
        var hasBegun = false;
        var logged = new List<LogEntry>();
        // The delay is an hour, so a Dispose that sat it out would hang the test.
        new BackgroundWork("test", logged.Add, _ => hasBegun = true, delay: TimeSpan.FromHours(1)).Dispose();
        Assert.False(hasBegun);
        Assert.Empty(logged);
    }

    [Fact]
    public void A_fault_in_the_work_is_logged_at_the_end_and_not_thrown_there()
    {
        var logged = new List<LogEntry>();
        using var failing = new ManualResetEventSlim();
        var work = new BackgroundWork("test", logged.Add, _ =>
        {
            failing.Set();
            throw new InvalidOperationException("broken");
        });

        // Makes sure that the work has begun and is about to throw; Dispose then waits for its
        // end, so the entry is there to be read.
        failing.Wait();
        work.Dispose();
        var entry = Assert.Single(logged);
        Assert.Equal(LogLevel.Warning, entry.Level);
        Assert.Contains("broken", entry.Message);
    }

    [Fact]
    public void Work_that_will_not_give_up_keeps_the_program_from_ending_only_for_a_while()
    {
        var logged = new List<LogEntry>();
        using var release = new ManualResetEventSlim();
        using var begun = new ManualResetEventSlim();
        // This work ignores its stop request and hangs on release, so the 250 milliseconds of
        // patience run out.
        var work = new BackgroundWork("test", logged.Add, _ =>
        {
            begun.Set();
            release.Wait();
        }, patience: TimeSpan.FromMilliseconds(250));

        begun.Wait();
        work.Dispose();
        Assert.False(work.IsOver);
        Assert.Contains("did not stop in time", Assert.Single(logged).Message);

        // A second stop, as at the process's end, waits once more and says nothing new.
        release.Set();
        // With release set the work can finish, so this wait ends with IsOver true, and the log
        // still holds only the first warning.
        work.Dispose();
        Assert.True(work.IsOver);
        Assert.Single(logged);
    }
}
