/*
 * Checks how stored values get to disk and back. Database writes the persistent keys to the save
 * file, as JSON text inside a "jsonValue" property, and the same text to the preferences under
 * MirrorKey. At the next start the file is read first and the mirror stands in when the file is
 * missing or damaged. Most tests therefore save, change the files in the callback of
 * KillAndRestart, which runs while the game is down, and then look at the values, the reported
 * errors and the copies set aside.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Waylay.Tests;

public sealed class SaveTests : IDisposable
{
    readonly TestGame game = new();

    static Database Store => Database.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_and_its_mirror_hold_the_persistent_keys_in_the_stored_form()
    {
        Store.ForceResetSave();
        PlayerData.EarnSC(150);
        Store.SetData("music", 0f, save: true);
        // The key is persistent since the call before, so the new value is saved although this
        // call passes false. "passing" was never marked persistent and stays out of the file.
        Store.SetData("music", 1f, save: false);
        Store.SetData("passing", 7, save: false);
        PlayerData.Save();

        const string Expected = """{"sc_wallet":{"value":150},"music":{"value":1.0}}""";
        Assert.Equal(Expected, JsonElement.Parse(File.ReadAllText(game.SaveFile)).GetProperty("jsonValue").GetString());
        Assert.Equal(Expected, Preferences.Get(Database.MirrorKey));
    }

    [Fact]
    public void Values_come_back_in_their_own_types_and_lists_with_their_changes_in_place()
    {
        // The added ticks give the time a fraction below the millisecond, which the "O" format
        // prints in full. That format also shows whether a time is local or UTC, so comparing the
        // texts covers both.
        var (local, utc) = (Clock.Now.AddTicks(1234567), Clock.UtcNow);
        Store.SetData("local", local, save: true);
        Store.SetData("utc", utc, save: true);
        Store.SetData("share", 0.1f, save: true);
        // Stored as a float and read below as an int: a whole number must pass from one to the
        // other.
        Store.SetData("whole", 2f, save: true);
        Store.SetData("deck", new List<string> { "a" }, save: true);
        // GetData hands out the stored list itself, so the added entry must reach the save without
        // another SetData.
        Store.GetData("deck", new List<string>()).Add("é");
        PlayerData.Save();
        game.KillAndRestart();

        foreach (var (key, time) in new[] { ("local", local), ("utc", utc) })
        {
            Assert.Equal(time.ToString("O"), Store.GetData(key, DateTime.MinValue).ToString("O"));
        }

        Assert.Equal((0.1f, 2), (Store.GetData("share", 0f), Store.GetData("whole", 0)));
        Assert.Equal(["a", "é"], Store.GetData("deck", new List<string>()));
    }

    [Fact]
    public void A_value_that_does_not_convert_gives_the_default_and_stays_in_the_save()
    {
        Store.SetData("level", "high", save: true);
        // The text does not convert to an int, so the caller gets its own default and one error is
        // reported. The stored text must not be replaced by that default.
        Assert.Equal(3, Store.GetData("level", 3));
        Assert.Single(game.TakeErrors());
        PlayerData.Save();
        game.KillAndRestart();
        Assert.Equal("high", Store.GetData("level", ""));
    }

    [Fact]
    public void Values_stored_bare_are_read_and_saved_wrapped_again()
    {
        game.KillAndRestart(() =>
        {
            // Three values stand without their "value" wrapper and "music" has one, hence the
            // three warnings expected below.
            var bare = new JsonObject
            {
                ["sc_wallet"] = 8320,
                ["inventory"] = new JsonObject { ["wood"] = 3 },
                ["unit_deck"] = new JsonArray("archer"),
                ["music"] = new JsonObject { ["value"] = 0.5 },
            };
            File.WriteAllText(game.SaveFile, new JsonObject { ["jsonValue"] = bare.ToJsonString() }.ToJsonString());
        });

        Assert.Equal(8320, PlayerData.scWallet);
        Assert.Equal(3, Store.GetAmounts("inventory")["wood"]);
        Assert.Equal(["archer"], Store.GetData("unit_deck", new List<string>()));
        Assert.Equal(0.5f, Store.GetData("music", 0f));
        Assert.Equal(3, game.Warnings.Count(warning => warning.Contains("stands bare")));

        PlayerData.Save();
        var stored = JsonNode.Parse(Preferences.Get(Database.MirrorKey))!;
        // The wallet was merely read, never changed, and is still written back in the wrapped
        // form.
        Assert.Equal(8320, stored["sc_wallet"]!["value"]!.GetValue<long>());
        Assert.Equal("archer", stored["unit_deck"]!["value"]![0]!.GetValue<string>());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0garbage")]
    [InlineData("""{"jsonValue":"{\"sc_wallet\":{\"val""")]
    [InlineData("""{"jsonValue":""}""")]
    [InlineData("""{"jsonValue":"[1]"}""")]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""")]
    public void A_damaged_file_is_set_aside_and_the_mirror_is_read(string damaged)
    {
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() => File.WriteAllText(game.SaveFile, damaged));
        // This save writes a new file in the damaged one's place, so the comparison at the end
        // shows that the damaged text was put elsewhere first.
        PlayerData.Save();

        Assert.Equal(42, PlayerData.scWallet);
        var error = Assert.Single(game.TakeErrors());
        Assert.Matches("^savefile.sav is damaged: .+ The game goes on from the save's copy in preferences.json.$", error);
        Assert.Equal(damaged, File.ReadAllText(game.SaveFile + ".damaged"));
    }

    /// <summary>
    /// The first text picks the damage in the test's Damaged function, and the second is a pattern
    /// for the reason given in the error.
    /// </summary>
    public static TheoryData<string, string> Unreadable_bytes => new()
    {
        { "no UTF-8", "Byte \\d+ is not UTF-8 text" },
        { "too large", "At 4 MB it is far larger than any the game writes" },
    };

    // Either would have been taken in, changed or whole, and written back at the next save.
    [Theory]
    [MemberData(nameof(Unreadable_bytes))]
    public void A_file_that_reading_would_change_or_that_is_far_too_large_is_kept_as_it_was(string what, string reason)
    {
        PlayerData.EarnSC(42);
        // Puts a capital G into both files, which the "no UTF-8" case needs for its damage.
        Store.SetData("last_played_scene", "Game_Scene", save: true);
        PlayerData.Save();
        var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        // 0xC7 opens a two-byte sequence in UTF-8, but the letter after it, the "a" of
        // "Game_Scene", cannot continue one. The other case appends spaces, which JSON allows at
        // the end, so nothing but the size is wrong.
        byte[] Damaged(string path) => what == "no UTF-8"
            ? File.ReadAllBytes(path).Select(letter => letter == (byte)'G' ? (byte)0xC7 : letter).ToArray()
            : [.. File.ReadAllBytes(path), .. Enumerable.Repeat((byte)' ', (int)SafeFile.LargestFile)];
        // Both damaged versions are made now, while the files are still sound. The mirror's is not
        // used until the second restart.
        var (file, mirror) = (Damaged(game.SaveFile), Damaged(preferences));

        game.KillAndRestart(() => File.WriteAllBytes(game.SaveFile, file));
        PlayerData.Save();
        Assert.Equal(42, PlayerData.scWallet);
        Assert.Matches($"^savefile.sav is damaged: {reason}. The game goes on from", Assert.Single(game.TakeErrors()));
        // Compared as bytes, because decoding would replace the invalid ones and could hide a
        // change.
        Assert.Equal(file, File.ReadAllBytes(game.SaveFile + ".damaged"));

        // Both at once leave nothing to go on from, but what there was is kept.
        game.KillAndRestart(() =>
        {
            File.WriteAllBytes(game.SaveFile, file);
            File.WriteAllBytes(preferences, mirror);
        });
        Assert.Equal(0, PlayerData.scWallet);
        Assert.Equal([SaveTrouble.Lost], Store.Troubles);
        Assert.Equal(mirror, File.ReadAllBytes(preferences + ".damaged"));
        Assert.Contains(game.TakeErrors(), error => Regex.IsMatch(error, "^preferences.json is damaged: " + reason));
    }

    // A player who opened the save in an editor may have it back with a byte order mark in front.
    [Fact]
    public void A_file_that_an_editor_marked_as_UTF8_is_read_as_it_is()
    {
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() =>
        {
            File.WriteAllBytes(game.SaveFile, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(game.SaveFile)]);
            // Without the mirror, the 42 can come from nowhere but the marked file.
            File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
        });

        Assert.Equal(42, PlayerData.scWallet);
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(null, "There is no copy of the save in preferences.json: a new game begins.")]
    [InlineData("{\"sc_wal", "The save's copy in preferences.json cannot be read either: .+ A new game begins.")]
    [InlineData("[]", "The save's copy in preferences.json cannot be read either: .+ A new game begins.")]
    public void A_damaged_file_without_a_sound_copy_says_that_a_new_game_begins(string? mirror, string outcome)
    {
        PlayerData.EarnSC(42);
        PlayerData.Save();
        game.KillAndRestart(() =>
        {
            // Valid JSON, but it lacks "jsonValue" and so counts as damaged.
            File.WriteAllText(game.SaveFile, "{}");
            var preferences = mirror is null ? new JsonObject() : new JsonObject { [Database.MirrorKey] = mirror };
            File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), preferences.ToJsonString());
        });

        Assert.Equal(0, PlayerData.scWallet);
        Assert.Matches($"^savefile.sav is damaged: .+ {outcome}$", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_preference_of_the_wrong_kind_costs_only_itself()
    {
        PlayerData.EarnSC(42);
        PlayerData.Save();
        var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        game.KillAndRestart(() =>
        {
            // With the save gone, the wallet can come only from the mirror inside these
            // preferences, which shows that the two bad entries did not cost the others.
            File.Delete(game.SaveFile);
            var kept = JsonNode.Parse(File.ReadAllText(preferences))!.AsObject();
            kept["device_id"] = "4c1d";
            kept["notifications_permitted"] = "yes";
            // Preferences are kept as text, so this number and the array below are dropped with a
            // warning each, while the two strings stay.
            kept["volume"] = 0.5;
            kept["language"] = new JsonArray("fr");
            File.WriteAllText(preferences, kept.ToJsonString());
        });

        Assert.Equal(42, PlayerData.scWallet);
        Assert.Equal(("4c1d", "yes"), (Preferences.Get("device_id"), Preferences.Get("notifications_permitted")));
        Assert.False(Preferences.Has("volume") || Preferences.Has("language") || File.Exists(preferences + ".damaged"));
        Assert.Contains(game.Warnings, warning => warning.Contains("'volume'"));
        Assert.Contains(game.Warnings, warning => warning.Contains("'language'"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_still_reaches_the_mirror()
    {
        PlayerData.Save();
        var old = File.ReadAllText(game.SaveFile);
        // A folder under the draft's name keeps the draft from being created, so the save fails
        // before it touches the old file.
        Directory.CreateDirectory(game.SaveFile + ".new");
        PlayerData.EarnSC(42);
        PlayerData.Save();

        Assert.Single(game.TakeErrors());
        Assert.Equal(old, File.ReadAllText(game.SaveFile));
        // The old file holds no gold from this test; with it deleted, the 42 must come from the
        // mirror.
        game.KillAndRestart(() => File.Delete(game.SaveFile));
        Assert.Equal(42, PlayerData.scWallet);
    }

    // The draft leads to a device that is always full, as the disk would be.
    [Fact]
    public void A_write_onto_a_full_disk_takes_its_draft_away_and_leaves_the_old_file_whole()
    {
        PlayerData.Save();
        var old = File.ReadAllText(game.SaveFile);
        // /dev/full refuses writes for lack of space. It is a Linux device, so the test needs a
        // system that has it.
        File.CreateSymbolicLink(game.SaveFile + ".new", "/dev/full");
        PlayerData.EarnSC(42);
        PlayerData.Save();

        Assert.StartsWith("Could not write the save", Assert.Single(game.TakeErrors()));
        Assert.Equal(old, File.ReadAllText(game.SaveFile));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.new"));
    }

    [Fact]
    public void Gold_is_spent_only_when_it_is_there()
    {
        var announced = new List<long>();
        PlayerData.onSCWalletChange.Add(announced.Add);
        PlayerData.EarnSC(10);
        // Evaluated from left to right: 11 is refused while 10 are there, then 10 are spent. The
        // refusal announces nothing, so the list holds the 10 earned and the 0 left.
        Assert.Equal((false, true), (PlayerData.SpendSC(11), PlayerData.SpendSC(10)));
        Assert.Equal([10, 0], announced);
    }

    [Fact]
    public void Playtime_takes_over_the_old_counter_and_grows_only_with_the_focus()
    {
        // The old counter is text in the preferences and has to be there before the controller is
        // asked for.
        Preferences.Set("SessionTimeSeconds", "90.5");
        var playtime = GamePlaytimeController.Instance;
        // One second's worth of updates runs with focus and one without; the first alone counts,
        // so 90.5 becomes 91.5.
        foreach (var focus in new[] { true, false })
        {
            game.App.HasFocus = focus;
            for (var frame = 0; frame < Clock.StepsPerSecond; frame++) playtime.Update();
        }

        PlayerData.Save();
        game.KillAndRestart();
        Assert.Equal(91.5f, GamePlaytimeController.Instance.PlayTime, 0.001f);
    }
}
