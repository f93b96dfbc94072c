/*
 * Plays motions on one arm and checks which is playing and where the arm stands. Poses are offsets
 * from the arm's rest at x 10, so Run shows as 11.
 */
namespace Waylay.Tests;

public sealed class MotionPlayerTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject arm = new SceneObject().Placed(x: 10);
    readonly MotionPlayer player;

    public MotionPlayerTests()
    {
        player = new MotionPlayer(
            new Motion("Idle", 1, MotionEnd.Loop),
            new Motion("Run", 1, MotionEnd.Loop).Track(arm, _ => Pose.Moved(x: 1)),
            new Motion("Attack", 1).Keys(arm, (0.5f, Pose.Moved(x: 4)), (1, Pose.Rest)),
            new Motion("Die", 1, MotionEnd.Hold).Keys(arm, (1, Pose.Moved(x: -5))));
        Stage.Add(new SceneObject().With(arm, player));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_trigger_interrupts_a_flagged_loop_which_blends_back_to_rest()
    {
        player.SetFlag("Run", true);
        player.Trigger("Attack");
        // At double speed 0.25 s reaches the key at 0.5, hence 10 + 4. Another 0.5 s passes the
        // end of Attack, and the flag still set brings Run.
        player.Speed = 2;
        AssertAfter(0.25f, "Attack", x: 14);
        AssertAfter(0.5f, "Run", x: 11);

        player.SetFlag("Run", false);
        // Idle has no track for the arm, so it blends from 11 to rest and is half way after 0.05
        // s.
        AssertAfter(0.05f, "Idle", x: 10.5f);
        AssertAfter(0.1f, "Idle", x: 10);
    }

    [Fact]
    public void A_held_motion_outlasts_flags_and_cancelled_or_unknown_triggers()
    {
        player.Play("Die");
        player.SetFlag("Run", true);
        player.Trigger("Attack");
        player.CancelTrigger("Attack");
        player.Trigger("Dance");
        AssertAfter(3, "Die", x: 5);

        // A known trigger does end the hold; Attack is over after 1 s and Run follows.
        player.Trigger("Attack");
        AssertAfter(1.5f, "Run", x: 11);
    }

    void AssertAfter(float seconds, string playing, float x)
    {
        app.Run(seconds);
        Assert.Equal(playing, player.Playing);
        Assert.Equal(x, arm.LocalPosition.X, tolerance: 0.01f);
    }
}
