/*
 * Renders the clips of the game's sounds and measures peak, loudness and the step from last sample
 * to first.
 */
namespace Waylay.Tests;

public sealed class SoundRecipeTests
{
    [Fact]
    public void Every_sound_can_be_heard_and_neither_clips_nor_clicks()
    {
        Assert.Distinct(Sounds.All.Select(entry => entry.Id));
        Assert.All(Sounds.All, entry => Assert.All(entry.Clips, clip =>
        {
            var samples = clip.Render();
            var peak = Loudness.Peak(samples);
            Assert.True(peak is > 0.03f and < 0.9f, $"{entry.Id} peaks at {peak}");

            var loudness = Loudness.Measure(samples, clip.Channels);
            Assert.True(loudness is > -40 and < -15, $"{entry.Id} is at {loudness} dB");

            // An effect starts and ends in silence, and a loop ends where it starts.
            var seam = MathF.Abs(samples[0] - samples[^clip.Channels]);
            // Counting back by the channel number compares like with like: for two channels, ^2 is
            // the last sample of the channel that samples[0] belongs to.
            Assert.True(seam < 0.01f, $"{entry.Id} jumps by {seam} between its end and its start");
        }));
    }
}
