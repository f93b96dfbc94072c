/*
 * Replaces values in a save, lets the game load it and checks what it logs, what the player still
 * owns and whether play goes on. SaveDamage takes a path and a JSON value: Play returns the
 * complaints, and Look reads something from the loaded game. The last two tests use TestGame
 * directly, one to drop values from a save and one to block the data folder itself.
 */
namespace Waylay.Tests;

/// <summary>
/// Saves that parse but hold nonsense. Each is played through every scene. The playtest tool's <c>saves</c> tries each value
/// by itself, which takes minutes; files that do not parse are in <see cref="SaveTests"/>.
/// </summary>
public sealed class DamagedSaveTests
{
    [Theory]
    [InlineData("*", "null")]
    [InlineData("*", "\"unknown\"")]
    [InlineData("*", "-7")]
    [InlineData("*", "2147483647")]
    [InlineData("*", "9223372036854775807")]
    [InlineData("*", "1e300")]
    [InlineData("*", "[null, 7, {}]")]
    [InlineData("*", """{"wood": null}""")]
    [InlineData("*/*", "null")]
    [InlineData("*/*", "-7")]
    [InlineData("*/*", "2147483647")]
    [InlineData("*/*/*", "null")]
    [InlineData("*/*/*", "\"unknown\"")]
    [InlineData("*/*/*", "-7")]
    [InlineData("*/*/*/*", "-7")]
    [InlineData("*/*/*/*/*/*", "\"unknown\"")]
    public void With_every_value_at_one_depth_damaged_the_game_says_so_and_plays(string path, string json) =>
        Assert.NotEmpty(new SaveDamage(path, json).Play());

    /// <param name="logged">Part of what the game says about it.</param>
    /// <param name="lost">The one count that may differ from the sound save's.</param>
    [Theory]
    [InlineData("inventory/stone", "null", "/stone", "stone")]
    [InlineData("inventory/stone", "-7", "-7 stone", "stone")]
    [InlineData("unit_level_frost", "-7", "unit_level_frost", "frost level")]
    [InlineData("unit_deck/1", "\"unicorn\"", "unicorn", "")]
    [InlineData("active_caravan/1/ChestId", "\"cardboard\"", "cardboard", "chests")]
    [InlineData("active_caravan/*/WagonData", "7", "WagonData", "")]
    [InlineData("active_caravan", "7", "active_caravan", "chests")]
    [InlineData("caravan_unlocked_3", "null", "caravan_unlocked_3", "")]
    [InlineData("unpaid_raid_spoils/Chests/0", "\"cardboard\"", "cardboard", "chests")]
    [InlineData("unpaid_raid_spoils/Chests", "null", "/Chests", "chests")]
    [InlineData("leaderboard_data/LeagueId", "\"cardboard\"", "cardboard", "")]
    [InlineData("leaderboard_data/Ranks/0", "null", "/Ranks/0", "")]
    [InlineData("leaderboard_data/PlayerPlacement", "1000", "leaderboard_data", "")]
    [InlineData("arena_index", "1000", "arena_index", "arena")]
    [InlineData("last_played_scene", "\"Moon_Scene\"", "Moon_Scene", "")]
    [InlineData("last_grid_level", "\"moon\"", "moon", "")]
    [InlineData("garden_grid_state/0/itemId", "\"unicorn\"", "unicorn", "")]
    [InlineData("all_slot_data_instance/0/SlotData/0/WorkerInstance/id", "\"unicorn\"", "unicorn", "")]
    public void One_bad_value_is_logged_and_costs_nothing_else(string path, string json, string logged, string lost)
    {
        // Setting the language to en is damage that harms nothing, so sound holds the counts of an
        // intact save, taken by the same route.
        var (sound, kept) = (new SaveDamage("language", "\"en\"").Look(Owned), new Dictionary<string, long>());
        // The counts are taken in the first scene, before playing on can earn or spend anything.
        var complaints = new SaveDamage(path, json).Play(inFirstScene: () => kept = Owned());

        Assert.Contains(complaints, complaint => complaint.Contains(logged));
        // A count that has vanished is read as 0, so it fails too unless it was 0 before or is the
        // one named. With inventory/stone at -7, only stone may differ.
        Assert.DoesNotContain(sound, count => count.Key != lost && count.Value != kept.GetValueOrDefault(count.Key));

        static Dictionary<string, long> Owned() => Counts.Owned().ToDictionary();
    }

    [Fact]
    public void A_sound_save_draws_no_complaint() => Assert.Empty(new SaveDamage("language", "\"en\"").Play());

    [Fact]
    public void Land_and_areas_follow_from_the_progress_when_their_own_values_are_lost()
    {
        var save = SampleSaves.Late;
        var sound = Reached(save);
        save.Remove("saved_diameter_" + SceneNames.Camp);
        save.Remove(GridClusterController.ActiveClusterKey);
        // With an index of 0 the comparison would prove little, since a game that had forgotten
        // its progress could give the same.
        Assert.True(sound.Area > 0);
        Assert.Equal(sound, Reached(save));

        // Each value is read in the scene that has its controller, so the land is noted in the
        // camp before the journey to the grid.
        static (float Land, int Area) Reached(Dictionary<string, object> save)
        {
            using var game = TestGame.In(SceneNames.Camp, new TestSetup { Save = save });
            var land = CircleLandController.Required.GetDiameter();
            game.Travel(SceneNames.Grid);
            return (land, GridClusterController.Instance.ActiveClusterIndex);
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_logged_and_the_game_plays_on()
    {
        using var game = new TestGame();
        // While a file has the folder's name, neither the folder nor a save inside it can be made.
        game.KillAndRestart(() =>
        {
            Directory.Delete(game.DataFolder, recursive: true);
            File.WriteAllText(game.DataFolder, "A file in the folder's place.");
        });
        game.RunUntilIn(SceneNames.Intro);
        game.Travel(SceneNames.Hub);
        game.Travel(SceneNames.Grid);
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("Could not write the save"));

        // Once the path is free, the running game must make the folder again and save, without a
        // restart.
        File.Delete(game.DataFolder);
        PlayerData.Save();
        Assert.True(File.Exists(game.SaveFile));
    }
}
