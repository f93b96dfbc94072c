namespace Waylay.Tests;

static class QuietHub
{
    /// <summary>The hub of a player who has heard all that the guide has to say.</summary>
    public static TestGame Start(TestSetup? setup = null)
    {
        var game = TestGame.In(SceneNames.Hub, setup);
        game.SilenceTheGuide();
        return game;
    }
}
