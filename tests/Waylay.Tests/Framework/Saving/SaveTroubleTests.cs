namespace Waylay.Tests;

public class SaveTroubleTests
{
    [Theory]
    [InlineData(true, "Save mended", 42)]
    [InlineData(false, "Save lost", 0)]
    public void A_damaged_save_is_told_once_in_the_hub(bool mirrorIsWhole, string title, int goldLeft)
    {
        using var game = TestGame.In(SceneNames.Hub);
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() =>
        {
            File.WriteAllText(game.SaveFile, "{");
            if (!mirrorIsWhole) File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), "{");
        });

        // With nothing left, the player starts anew, story first.
        if (!mirrorIsWhole) game.SkipIntro();
        game.RunUntil(() => game.Shows(title));
        game.Tap("OK");
        game.Step(120);
        Assert.False(game.Shows(title));
        Assert.Equal(goldLeft, PlayerData.scWallet);
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("savefile.sav is damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_after_the_offline_notice()
    {
        using var game = TestGame.In(SceneNames.Hub, new() { WebRequest = _ => Task.FromResult(false) });
        game.RunUntil(() => game.Shows("Oops!"));
        Directory.CreateDirectory(game.SaveFile + ".new");
        PlayerData.Save();
        game.Step(30);
        Assert.True(game.Shows("Oops!"));

        game.Tap("OK");
        game.RunUntil(() => game.Shows("Not saving"));
        Assert.Contains(game.TakeErrors(), error => error.Contains("Could not write the save"));
    }
}
