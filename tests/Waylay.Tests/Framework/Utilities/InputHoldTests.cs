/*
 * Checks that input switched off on behalf of an owner comes back however that owner ends: by
 * release, by being stopped, by finishing or by being destroyed. A hold belongs to a scene object
 * or a routine, and input returns when the last owner has let go. Some releases are noticed during
 * a frame, so those tests step the game before looking.
 */
namespace Waylay.Tests;

public sealed class InputHoldTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    /// <summary>
    /// Input counts as on only when both the dispatcher and the camera controller accept it, so a
    /// half-restored state reads as off.
    /// </summary>
    static bool InputOn => InputDispatcher.Current!.Enabled && !CameraController.Required.disableInputs;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_routine_stopped_between_off_and_on_gives_input_back()
    {
        var routine = SceneAttachment.AttachRoutine(SwitchOffFor(seconds: 10));
        game.Run(1);
        Assert.False(InputOn);

        // Stopped after 1 of its 10 seconds, the routine never reaches its own switch-on.
        SceneAttachment.StopOneRoutine(routine);
        game.Step();
        Assert.True(InputOn);
    }

    [Fact]
    public void An_owner_removed_while_it_holds_gives_input_back()
    {
        var owner = Stage.Add(new SceneObject("animation"));
        Utils.SetInputState(false, owner);
        game.Step();
        Assert.False(InputOn);

        owner.Destroy();
        game.Step();
        Assert.True(InputOn);

        // The owner has gone, and a hold it asks for afterwards lets go at once.
        Utils.SetInputState(false, owner);
        Assert.True(InputOn);
    }

    [Fact]
    public void Overlapping_holds_keep_input_off_until_the_last_lets_go()
    {
        var (first, second) = (Stage.Add(new SceneObject("first")), Stage.Add(new SceneObject("second")));
        Utils.SetInputState(false, first);
        Utils.SetInputState(false, second);
        Utils.SetInputState(false, first);
        // The first owner asked twice but releases once, so holds go by owner and not by call.
        Utils.SetInputState(true, first);
        Assert.False(InputOn);

        Utils.SetInputState(true, second);
        Assert.True(InputOn);
    }

    [Fact]
    public void A_routine_that_finishes_without_switching_back_lets_go()
    {
        SceneAttachment.AttachRoutine(SwitchOffFor(seconds: 1, switchesBack: false));
        game.Run(0.5f);
        Assert.False(InputOn);

        // 1.1 seconds in total, just past the routine's wait of 1.
        game.Run(0.6f);
        Assert.True(InputOn);
    }

    static IEnumerator<Wait> SwitchOffFor(float seconds, bool switchesBack = true)
    {
        Utils.SetInputState(false, Routine.Current!);
        yield return Wait.Seconds(seconds);
        if (switchesBack) Utils.SetInputState(true, Routine.Current!);
    }
}
