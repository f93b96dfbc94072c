/*
 * Runs FramePacer against a made-up clock, with no real waiting: the first test imitates a minute
 * of frames on displays of several rates, the second one long stall.
 */
namespace Waylay.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(59.94, 1)]
    [InlineData(60, 1)]
    [InlineData(75, 1)]
    [InlineData(144, 1)]
    [InlineData(10_000, 1)]
    [InlineData(30, 2)]
    public void Any_display_gets_sixty_steps_a_second_evenly_dealt(double refreshRate, int stepsPerFrame)
    {
        var pacer = new FramePacer();
        var random = new Random(1);
        var frames = new List<int>();
        for (var now = TimeSpan.Zero; now.TotalSeconds < 60;)
        {
            now += pacer.WaitBeforeFrame(now);
            frames.Add(pacer.TakeSteps(now));

            // The frame takes 3 ms and shows at the next refresh; the thread wakes a little after that.
            var shownAt = Math.Ceiling((now.TotalSeconds + 0.003) * refreshRate) / refreshRate;
            now = TimeSpan.FromSeconds(shownAt + random.NextDouble() * 0.001);
        }

        // A minute at sixty steps a second is 3600; the range allows for the start and the last
        // frame.
        Assert.InRange(frames.Sum(), 3590, 3602);
        Assert.All(frames.Skip(1), steps => Assert.Equal(stepsPerFrame, steps));
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_steps_and_the_rest_dropped()
    {
        var pacer = new FramePacer();
        var later = TimeSpan.FromSeconds(3);
        Assert.Equal(5, pacer.TakeSteps(later));
        // Three seconds are worth 180 steps. Five were taken, and a single step now shows that the
        // other 175 are not owed.
        Assert.Equal(1, pacer.TakeSteps(later + pacer.WaitBeforeFrame(later)));
    }
}
