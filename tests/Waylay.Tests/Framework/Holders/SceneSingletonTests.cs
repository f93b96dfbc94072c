/*
 * Checks that a singleton whose cached instance was cleared and then found again by a lookup still
 * reads as null once its scene is loaded anew.
 */
namespace Waylay.Tests;

public sealed class SceneSingletonTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_that_was_looked_up_afresh_is_still_forgotten_with_its_scene()
    {
        Stage.Add(new Lone().On(new SceneObject())).CleanupInstanceCache();
        Assert.NotNull(Lone.Instance);

        Stage.Load(game.SceneName);
        game.Step();
        Assert.Null(Lone.Instance);
    }

    sealed class Lone : SceneSingleton<Lone>;
}
