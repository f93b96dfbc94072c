/*
 * Checks what the player is told when a save is damaged, comes from a newer version or cannot be
 * written. The tests start in the hub, spoil files while the game is down or block the names it
 * writes to, then wait for a message by its title and tap OK. A message left unanswered returns at
 * the next start and an answered one does not. Troubles that come together are shown one after
 * another. Beside the messages, the tests check which files were kept, since a save must not be
 * overwritten before its contents are set aside.
 */
namespace Waylay.Tests;

public class SaveTroubleTests
{
    // A new game begins with the story, so a lost save is told there.
    [Theory]
    [InlineData(true, "Save mended", 42, SceneNames.Hub)]
    [InlineData(false, "Save lost", 0, SceneNames.Intro)]
    public void A_damaged_save_is_told_at_each_start_until_the_player_has_answered(
        bool mirrorIsWhole, string title, int goldLeft, string toldIn)
    {
        using var game = TestGame.In(SceneNames.Hub);
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() =>
        {
            File.WriteAllText(game.SaveFile, "{");
            // With the preferences spoilt as well, no copy is left and the gold is lost.
            if (!mirrorIsWhole) File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), "{");
        });
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("savefile.sav is damaged", StringComparison.Ordinal));

        // The first round restarts without an answer, so the second sees the message again and
        // leaves it open for the tap on OK.
        foreach (var start in new[] { "closed unanswered", "answered" })
        {
            game.RunUntil(() => game.Shows(title), what: $"{title} once {start}");
            Assert.Equal(toldIn, game.SceneName);
            if (start != "answered") game.Restart();
        }

        game.Tap("OK");
        if (toldIn == SceneNames.Intro)
        {
            var story = Stage.FindAll<IntroSlidesPanel>().Single();
            // The story must not have moved on behind the message.
            Assert.Same(story.Slides[0], story.GetCurrentSlide());
            // The intro has to be finished, or the next start would not lead to the hub awaited
            // below.
            game.SkipIntro();
        }

        Assert.Equal(goldLeft, PlayerData.scWallet);
        game.Restart();
        game.RunUntilIn(SceneNames.Hub);
        game.Step(120);
        Assert.False(game.Shows(title));
    }

    /// <param name="taken">Names beside the save that something else holds; those that end in "/" are folders.</param>
    [Theory]
    [InlineData("savefile.sav.damaged-2", "savefile.sav.damaged/")]
    [InlineData("savefile.sav.damaged-3", "savefile.sav.damaged", "savefile.sav.damaged-2/")]
    public void A_damaged_save_is_set_aside_under_the_first_name_that_nothing_takes(string keptAs, params string[] taken)
    {
        using var game = TestGame.In(SceneNames.Hub);
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() =>
        {
            File.WriteAllText(game.SaveFile, "{");
            foreach (var name in taken.Select(name => Path.Combine(game.DataFolder, name)))
            {
                if (name.EndsWith('/')) Directory.CreateDirectory(name);
                else File.WriteAllText(name, "an older damaged save");
            }
        });

        game.RunUntil(() => game.Shows("Save mended"));
        // The copy is looked for under the expected name, and its content tells it apart from the
        // older one.
        Assert.Equal("{", File.ReadAllText(Path.Combine(game.DataFolder, keptAs)));
        PlayerData.Save();
        game.KillAndRestart();
        Assert.Equal(42, PlayerData.scWallet);
        Assert.DoesNotContain(game.TakeErrors(), error => error.StartsWith("Could not", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_never_written_over()
    {
        // The folder's path is so long that the save and its draft fit but a name ending in
        // ".damaged" does not, so setting aside must fail.
        using var game = TestGame.In(SceneNames.Hub, new() { DataFolderWithin = WhereNoCopyOfTheSaveFits });
        game.KillAndRestart(() => File.WriteAllText(game.SaveFile, "{"));

        // With no copy of the save beside it, a new game begins, and the player hears both.
        game.RunUntil(() => game.Shows("Save lost"));
        game.Tap("OK");
        game.RunUntil(() => game.Shows("Not saving"));
        game.Tap("OK");
        game.SkipIntro();
        PlayerData.EarnSC(42);
        // Saving stays off for this session: the call must neither touch the file nor bring the
        // message up again within the 120 steps.
        PlayerData.Save();
        game.Step(120);

        Assert.False(game.Shows("Not saving"));
        Assert.Equal("{", File.ReadAllText(game.SaveFile));
        var errors = game.TakeErrors();
        Assert.Contains(errors, error => error.StartsWith("Could not set savefile.sav aside", StringComparison.Ordinal));
        Assert.Contains(errors, error => error.EndsWith("so it is not written over.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_after_the_offline_notice()
    {
        // Web requests that fail bring up the offline notice, titled "Oops!".
        using var game = TestGame.In(SceneNames.Hub, new() { WebRequest = _ => Task.FromResult(false) });
        game.RunUntil(() => game.Shows("Oops!"));
        Directory.CreateDirectory(game.SaveFile + ".new");
        PlayerData.Save();
        // The failed save has to wait its turn: half a minute of frames is not needed, 30 steps
        // show that the notice is still in front.
        game.Step(30);
        Assert.True(game.Shows("Oops!"));

        game.Tap("OK");
        game.RunUntil(() => game.Shows("Not saving"));
        Assert.Contains(game.TakeErrors(), error => error.Contains("Could not write the save"));
    }

    // Either would cost the player something, so neither may be kept from them by the other.
    [Fact]
    public void Each_trouble_is_told_in_turn_and_one_left_unanswered_again_at_the_next_start()
    {
        using var game = TestGame.In(SceneNames.Hub);
        PlayerData.EarnSC(42);
        // The mirror carries this version too, so the restart meets two troubles at once: a
        // damaged file and data from a newer game.
        Database.Instance.SetData("last_loaded_game_version", "99.0", save: true);
        PlayerData.Save();
        game.KillAndRestart(() => File.WriteAllText(game.SaveFile, "{"));

        game.RunUntil(() => game.Shows("Save mended"));
        game.Tap("OK");
        game.RunUntil(() => game.Shows("From a newer version"));
        game.TakeErrors();
        // The first message was answered and the second was not, so the second alone may return.
        game.Restart();

        game.RunUntil(() => game.Shows("From a newer version"));
        Assert.False(game.Shows("Save mended"));
        game.Tap("OK");
        game.Restart();
        game.RunUntilIn(SceneNames.Hub);
        game.Step(120);
        Assert.False(game.Shows("From a newer version") || game.Shows("Save mended"));
        Assert.Equal(42, PlayerData.scWallet);
    }

    /// <param name="taken">A folder where the preferences, or their draft, would be written.</param>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.new")]
    public void A_save_whose_spare_copy_cannot_be_written_is_told_and_still_kept(string taken)
    {
        using var game = TestGame.In(SceneNames.Hub);
        game.KillAndRestart(() =>
        {
            File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
            // A folder at either name makes writing the preferences fail, while the save file
            // itself can still be written.
            Directory.CreateDirectory(Path.Combine(game.DataFolder, taken));
        });

        game.RunUntil(() => game.Shows("No spare copy"));
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not write the preferences", StringComparison.Ordinal));
        game.Tap("OK");
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.Step(120);
        // Told once in this session, the trouble is not repeated although the later save meets the
        // same folder.
        Assert.False(game.Shows("No spare copy"));
        game.TakeErrors();

        game.KillAndRestart();
        Assert.Equal(42, PlayerData.scWallet);
        game.TakeErrors();
    }

    // What the newer version stored beyond this one's knowledge would be gone after the first save.
    [Theory]
    [InlineData(true, "From a newer version")]
    [InlineData(false, "Not saving")]
    public void A_save_from_a_newer_version_is_kept_as_it_was_before_it_is_written_over(bool copyFits, string title)
    {
        using var game = TestGame.In(SceneNames.Hub);
        PlayerData.EarnSC(42);
        Database.Instance.SetData("last_loaded_game_version", "99.0", save: true);
        // A key added to see whether data outside the game's known values survives.
        Database.Instance.SetData("hat_colour", "plum", save: true);
        PlayerData.Save();
        // Read before the kill, as the bytes that either the copy or the untouched save must match
        // later.
        var newer = File.ReadAllBytes(game.SaveFile);
        var kept = game.SaveFile + ".v99.0";
        game.KillAndRestart(() =>
        {
            // The copy is drafted under ".new" first, and this link makes that draft fail as on a
            // full disk.
            if (!copyFits) File.CreateSymbolicLink(kept + ".new", "/dev/full");
        });

        // Closed before the news is shown, the game tells it at the next start, though the save names this version by then.
        if (copyFits)
        {
            // Waits for the copy and not for the message, so that the game is killed before the
            // player has answered anything.
            game.RunUntil(() => File.Exists(kept));
            game.KillAndRestart();
        }

        game.RunUntil(() => game.Shows(title));
        Assert.Equal(copyFits, File.Exists(kept) && File.ReadAllBytes(kept).SequenceEqual(newer));
        // Without a copy the save must still hold the newer version's bytes; with one it has been
        // written over by now.
        Assert.Equal(!copyFits, File.ReadAllBytes(game.SaveFile).SequenceEqual(newer));
        Assert.Equal(copyFits, game.Warnings.Any(warning => warning.Contains("kept as it was in savefile.sav.v99.0")));
        game.TakeErrors();
        game.Tap("OK");
        if (!copyFits) return;

        // Told once: the save now names this version.
        game.Restart();
        game.RunUntilIn(SceneNames.Hub);
        game.Step(120);
        Assert.False(game.Shows(title));
        // Several starts later there is still a single copy, and no draft is left beside it.
        Assert.Equal([kept], Directory.GetFiles(game.DataFolder, "savefile.sav.v*"));
        Assert.Equal((42, "plum"), (PlayerData.scWallet, Database.Instance.GetData("hat_colour", "")));
    }

    // Paths run to 4095 bytes: the save and its draft fit in this folder, and no name for a damaged copy does.
    static string WhereNoCopyOfTheSaveFits(string root)
    {
        const int LongestPath = 4095, LongestName = 200;
        var folder = root;
        // What remains for the folders once the root, a slash and the 16 letters of the draft's
        // name are taken off.
        var left = LongestPath - "/savefile.sav.new".Length - root.Length;
        // Each round adds a slash and 200 letters, 201 in all. Stopping at 202 or less leaves at
        // least 2 for the last folder, a slash and one letter: 203 goes to 2. The folder then
        // measures 4078, the draft's path exactly 4095, and "/savefile.sav.damaged" would make it
        // 4099.
        for (; left > LongestName + 2; left -= LongestName + 1) folder = Path.Combine(folder, new string('f', LongestName));
        return Path.Combine(folder, new string('f', left - 1));
    }
}
