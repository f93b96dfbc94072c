/*
 * Checks when VFXConfig hands out an effect again: one that is inactive is reused, one that still
 * plays or is destroyed is not.
 */
namespace Waylay.Tests;

public sealed class RegistryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test gets its own game.
    /// </summary>
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_is_used_again_once_it_has_played_and_never_while_it_plays_or_after_it_went()
    {
        var effects = new VFXConfig { map = [new("puff", () => new SceneObject())] };
        effects.Initialize();

        var first = effects.Spawn("puff", Vector3.UnitX);
        var second = effects.Spawn("puff", Vector3.UnitY);
        Assert.NotSame(first, second);

        first.Active = false;
        var third = effects.Spawn("puff", Vector3.UnitZ);
        Assert.Same(first, third);
        Assert.Equal((true, Vector3.UnitZ), (third.Active, third.Position));

        // As effects do when their scene goes.
        second.Active = false;
        // The first effect is active again, so the destroyed second is the only idle one, and
        // Spawn must pass over it.
        second.Destroy();
        game.Step();
        Assert.False(effects.Spawn("puff", default).IsGone);
    }
}
