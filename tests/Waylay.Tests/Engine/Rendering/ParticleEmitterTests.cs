/*
 * Runs emitters for set times and checks how many particles live, when an effect ends and where
 * its particles are.
 */
namespace Waylay.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_one_off_effect_switches_itself_off_and_plays_again_when_switched_on()
    {
        // The burst of 5 and 21 × 0.5 = 10.5, rounded down, make 15, none of which dies before 1
        // s. The last is born by 0.5 s and gone by 2 s, within the 2.1 s run.
        var style = new ParticleStyle { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = (1, 1.5f) };
        var emitter = Stage.Add(new ParticleEmitter(style) { DeactivatesWhenDone = true });
        for (var use = 0; use < 2; use++)
        {
            emitter.Active = true;
            app.Run(0.9f);
            Assert.Equal(15, emitter.Count);
            app.Run(1.2f);
            Assert.False(emitter.Active);
        }
    }

    [Fact]
    public void A_stopped_loop_lets_its_particles_live_out_in_game_time()
    {
        var emitter = Stage.Add(new ParticleEmitter(new() { Rate = 30, Loops = true, Lifetime = 1 }));
        app.Run(3);
        emitter.Stop();
        // With game time standing still nothing ages, so about rate × lifetime = 30 particles
        // remain.
        Clock.Scale = 0;
        app.Run(2);
        Assert.InRange(emitter.Count, 29, 31);

        Clock.Scale = 1;
        app.Run(1.1f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 9)]
    public void Particles_stay_behind_unless_they_follow(bool follows, float x)
    {
        var emitter = Stage.Add(new ParticleEmitter(new() { Burst = 1, Speed = 0, FollowsEmitter = follows })).Placed(x: 1);
        // The particle has to be born at x 1 before the emitter moves; without speed it stays
        // there.
        app.Step();
        emitter.Placed(x: 9);
        app.Step();
        Assert.Equal(x, emitter.Bounds.Centre.X);
    }
}
