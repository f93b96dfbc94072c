/*
 * These tests play sounds through the audio controller and check the sample frames that come out
 * of a Listener, so they judge what is heard rather than which calls were made. The listener's
 * output is given to the test game as its sound device, and Hear steps the game while it collects
 * frames. Test sounds are constant hums, which lets a frame's value be read directly as a level.
 * Register puts such hums under an id, and a test then starts them by id or as scene music.
 */
namespace Waylay.Tests;

public sealed class AudioTests : IDisposable
{
    readonly Listener listener = new();
    readonly TestGame game;

    public AudioTests() =>
        game = TestGame.InSceneOf(() => [SceneKit.FrontCamera(Color.Black)], new TestSetup { Sound = listener.Output });

    static AudioController Audio => AudioController.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_clips_of_an_id_take_turns_and_an_unknown_id_plays_nothing()
    {
        // The id has three clips, so the fourth play wraps round to the first: 0, 1, 2, 0.
        var clips = Enumerable.Range(0, 4).Select(_ => Audio.Play2DAudioClip("pop", true)!.audioSource.Clip).ToList();

        Assert.Equal(3, clips.Distinct().Count());
        Assert.Same(clips[0], clips[3]);
        Assert.Null(Audio.Play2DAudioClip("", true));
        Assert.Null(Audio.Play2DAudioClip("no_such_sound", true));
    }

    [Fact]
    public void A_finished_source_is_reused_with_nothing_left_of_its_last_sound()
    {
        Register("hum", listener.Hum(0.2f));
        var carrier = Stage.Add(new SceneObject());
        var first = Audio.Attach3DAudipClip("hum", carrier, rangePitch: true, highPrio: false)!;
        first.KeepLooping();
        carrier.Position = new(1, 2, 0);
        // The clip lasts 0.2 seconds, so a frame that still sounds after two seconds proves the
        // looping.
        Assert.NotEqual(Vector2.Zero, Hear(2)[^1]);
        Assert.Equal(carrier.Position, first.audioSource.Object.Position);

        // The smallest positive delay runs out in the next steps, which is why some sound is heard
        // before the id is checked.
        first.ReleaseAfter(float.Epsilon);
        Assert.Equal(Vector2.Zero, Hear(0.1f)[^1]);
        Assert.Equal("", first.id);

        Assert.Same(first, Audio.Play2DAudioClip("hum", false));
        // One second is heard and the sounding frames are counted. A loop left over would fill the
        // whole second, and a pitch left over would alter the 0.2.
        Assert.Equal(0.2f, Hear(1).Count(frame => frame.X > 0) / (float)SoundClip.SampleRate, 0.001f);
        Assert.Null(first.audioSource.Get<AnchorObject>());
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_is_lost_far_off_screen()
    {
        var leftEdge = Camera.Main!.ViewportToWorld(new(0, 0.5f, 50));
        var source = Audio.Play3DAudioClip(listener.Hum(5), leftEdge, false, false).audioSource;
        var heard = Hear(0.1f)[^1];
        // The left channel must dominate, yet the right one must not fall silent.
        Assert.True(heard.X > 2 * heard.Y && heard.Y > 0);

        source.Object.Position = new(100, 0, 0);
        Assert.Equal(0, Hear(0.2f)[^1].Length(), 1e-4f);
    }

    [Fact]
    public void Music_repeats_without_a_seam_through_a_flood_of_sounds_and_waits_while_minimised()
    {
        Register("tune", listener.Hum(0.33f));
        Stage.Add(Sounds.Music("tune"));
        // Music stays silent for its first second. The 0.2 seconds skipped next take the test past
        // the onset to the steady level.
        Assert.Equal(0, Listener.Peak(Hear(1)));
        Hear(0.2f);

        // These sounds have level 0, so they compete for sources without adding anything to the
        // mix.
        for (var i = 0; i < 100; i++) Audio.Play3DAudioClip(listener.Hum(1, level: 0), Vector3.Zero, false, highPrio: true);
        // Two seconds span several repeats of the 0.33 second clip, so a gap at a seam would show
        // as a frame away from 0.25.
        Assert.All(Hear(2).Distinct(), frame => Assert.Equal(0.25f, frame.X, 0.001f));

        game.App.SetPaused(true);
        // The empty step keeps the game from being advanced while the output is read.
        Assert.Equal(0, Listener.Peak(listener.Hear(_ => { }, 0.1f)));
        game.App.SetPaused(false);
        Assert.Equal(0.25f, Hear(0.1f)[^1].X, 0.001f);
    }

    [Fact]
    public void Music_of_several_clips_plays_them_back_to_back()
    {
        Register("tunes", listener.Hum(1, level: 0.1f), listener.Hum(1, level: 0.2f));
        Stage.Add(Sounds.Music("tunes"));
        Hear(0.6f);

        // The samples fall about 1.6, 2.6 and 3.6 seconds after the start, each well inside a
        // one-second clip and away from the changeovers.
        Assert.Equal([0.1, 0.2, 0.1], Enumerable.Range(0, 3).Select(_ => Math.Round(Hear(1)[^1].X, 2)));
    }

    /// <summary>
    /// The expected level is effects * 0.1 + music * 0.4, so 0.5 and 0.5 give 0.05 + 0.2 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0.1f)]
    [InlineData(0, 1, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    public void Saved_volumes_hold_from_the_first_sample_of_a_scene_without_settings(float effects, float music, float level)
    {
        Audio.SetAudioVolume(effects, music);
        Database.Instance.ForceWriteSave();
        var scene = game.SceneName;
        game.Restart();
        game.RunUntil(() => game.SceneName == scene);
        Register("effect", listener.Hum(5, level: 0.1f));
        Register("tune", listener.Hum(5, level: 0.4f));
        Stage.Add(new SceneObject().With(new EnableAudio { SFX = "effect" }));
        Stage.Add(Sounds.Music("tune"));

        // The tolerance is one percent of the level, so the muted case demands exact silence.
        Assert.Equal(level, Listener.Peak(Hear(2)), level / 100);
    }

    [Fact]
    public void Twenty_of_the_loudest_sounds_at_once_do_not_clip()
    {
        var loudest = Sounds.All.Select(entry => entry.Clips[0]).Where(clip => clip.Length < 5)
            .OrderByDescending(clip => Loudness.Peak(clip.Render())).Take(20).ToList();
        listener.Output.Prepare(loudest);
        foreach (var clip in loudest) Audio.Play3DAudioClip(clip, Vector3.Zero, false, true);

        // The lower bound shows that the sounds really play together, and the upper one leaves
        // room below full scale at 1.
        Assert.InRange(Listener.Peak(Hear(1)), 0.7f, 0.95f);
    }

    static void Register(string id, params SoundClip[] clips) =>
        new AudioConfig { AudioClips = [new() { id = id, audioClip = clips }] }.Initialize();

    Vector2[] Hear(float seconds) => listener.Hear(game.Step, seconds);
}
