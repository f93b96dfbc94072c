/*
 * Covers two rules of starting up: when a system dialog may show, and what a second copy of the
 * game does. The dialog cases call SystemDialog.IsWanted directly, and the second-copy test runs
 * lock and log in a temporary folder that it deletes at the end.
 */
using Waylay.Desktop;

namespace Waylay.Tests;

public class StartTests
{
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(true, "", true)]
    [InlineData(true, "false", true)]
    [InlineData(true, "true", false)]
    [InlineData(true, "1", false)]
    [InlineData(false, null, false)]
    public void A_dialog_shows_only_where_the_system_has_one_and_no_build_service_runs(bool systemHasDialog, string? ci, bool shows) =>
        Assert.Equal(shows, SystemDialog.IsWanted(systemHasDialog, ci));

    /// <summary>
    /// Relies on NoDialogs, which sets CI to true before any test runs; without it, this would fail
    /// on a machine that has no CI variable.
    /// </summary>
    [Fact]
    public void No_dialog_waits_for_a_click_while_the_tests_run_on_any_system() =>
        Assert.False(SystemDialog.IsWanted(systemHasDialog: true, Environment.GetEnvironmentVariable("CI")));

    [Fact]
    public void A_second_copy_leaves_with_a_line_in_the_first_ones_log_and_leaves_that_log_whole()
    {
        var folder = Directory.CreateTempSubdirectory("waylay-");
        try
        {
            Assert.True(SingleCopyLock.TryTake(folder.FullName, out var first));
            using (first)
            using (var running = new DesktopLog(folder.FullName))
            {
                running.Write(new LogEntry(LogLevel.Info, "first at play"));
                Assert.False(SingleCopyLock.TryTake(folder.FullName, out var second));
                Assert.Null(second);
                // The second copy joins the log in use instead of starting one, so the first
                // copy's lines stay in waylay.log and no previous.log appears.
                using (var leaving = new DesktopLog(folder.FullName, startsAfresh: false))
                {
                    ExitCode.AlreadyRunning.Explain("Waylay is already running.", leaving.Write);
                }

                running.Write(new LogEntry(LogLevel.Info, "first still at play"));
            }

            var lines = File.ReadAllLines(Path.Combine(folder.FullName, "waylay.log"));
            // Cuts at the first colon and space only, so the text after a line's prefix is
            // compared whole.
            Assert.Equal(["first at play", "Waylay is already running.", "first still at play"], lines.Select(line => line.Split(": ", 2)[1]));
            Assert.False(File.Exists(Path.Combine(folder.FullName, "previous.log")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
