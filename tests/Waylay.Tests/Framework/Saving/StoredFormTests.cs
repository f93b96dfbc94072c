/*
 * Saves one played game twice, first with the game's own type information and then with types read
 * by reflection, and expects the same text.
 */
using System.Text.Json.Serialization.Metadata;

namespace Waylay.Tests;

public sealed class StoredFormTests
{
    [Fact]
    public void A_played_game_is_stored_as_it_was_when_its_types_were_read_while_it_ran()
    {
        using var game = SampleSaves.Played(progress: 1);
        RaidSpoils.Award(ArenaController.Instance.CurrentArena, win: true, gold: 123);
        var built = File.ReadAllText(game.SaveFile);

        Json.UseTypes(new DefaultJsonTypeInfoResolver());
        PlayerData.Save();

        Assert.Equal(built, File.ReadAllText(game.SaveFile));
        // Makes sure that wagon data is part of what was compared.
        Assert.Contains(nameof(ActiveWagonData.WagonData), built);
    }
}
