/*
 * Pins down how DataLoader turns sheets into tables, what it refuses and what it falls back to.
 * The tests plant sheets or rows in the game's resources, start a game on them, and then load
 * through ForceInitialize, Instance or a loader of their own. Planting has to come before Start,
 * which takes the resources.
 */
namespace Waylay.Tests;

public class DataLoaderTests
{
    const string Workers = "Data/Game_Data/WORKERS";
    const string WorkersHeader = "id,icon,harvestCarry,movementSpeed,harvestSpeed\n";

    /// <summary>
    /// Line numbers count from 1 and include the header and blank lines: in the second case the
    /// header is 1, row a is 2, the blank is 3 and row b is 4.
    /// </summary>
    [Theory]
    [InlineData("a,i,many,1,1", "line 2, column harvestCarry: 'many' is not a whole number")]
    [InlineData("a,i,1,1,1\n\nb,i,1,NaN,1", "line 4, column movementSpeed: 'NaN' is not a number")]
    [InlineData("a,i,1,1", "line 2, column harvestSpeed: the cell is missing")]
    [InlineData("a,i,1,1,1,5", "line 2, column 6: the header has only 5 columns")]
    [InlineData("a,i,1,1,1\na,i,1,1,1", "line 3, column id: 'a' is used twice")]
    public void A_bad_table_names_its_sheet_line_and_column(string rows, string fault)
    {
        using var game = WaylayGame.Resources.With((Workers, WorkersHeader + rows)).Start();
        Assert.Equal($"Sheet WORKERS, {fault}.", Assert.Throws<InvalidDataException>(DataLoader.ForceInitialize).Message);
    }

    /// <summary>
    /// An empty cell is refused for pierceAlly, although isOnboarding reads it as false further
    /// down. In a list, one bad piece is enough to stop the load.
    /// </summary>
    [Theory]
    [InlineData("UNITS", "element", "Metal")]
    [InlineData("UNITS", "element", "4")]
    [InlineData("UNITS", "pierceAlly", "")]
    [InlineData("CHEST", "drops", "a:lots")]
    [InlineData("CHEST", "arenaDrop", "1:two")]
    [InlineData("ARENA", "elements", "Fire:water")]
    public void A_cell_of_the_wrong_kind_stops_the_load(string sheet, string column, string cell)
    {
        // The planted row is a copy of the sheet's first and keeps its key, so the bad cell must
        // be reported ahead of the repeated key. Its line depends on the sheet's length, hence the
        // \d+ below.
        using var game = WaylayGame.Resources.WithRow($"Game_Data/{sheet}", (column, cell)).Start();
        Assert.Matches(
            $@"Sheet {sheet}, line \d+, column {column}:",
            Assert.Throws<InvalidDataException>(DataLoader.ForceInitialize).Message);
    }

    [Fact]
    public void Another_folder_replaces_only_its_own_sheets_whatever_the_devices_number_format()
    {
        // French writes 2,5, so reading 2.5 proves that the device's format is ignored. The Trial
        // folder has only this one sheet, and the units come from the usual folder.
        using var game =
            WaylayGame.Resources.With(("Data/Trial/WORKERS", WorkersHeader + "\r\nelf,i,1,2.5,1\r\n\r\n")).Start("fr-FR");
        var tables = new DataLoader("Trial");

        Assert.Equal(2.5f, Assert.Single(tables.WorkerData.Values).movementSpeed);
        Assert.NotEmpty(tables.UnitDatas);
    }

    [Fact]
    public void Lists_skip_their_empty_pieces_and_extra_items_end_at_a_gap()
    {
        // Of the drops, the third part of "u2:5:9" is ignored, and the empty piece, "bad" and
        // "u3:" are skipped for want of a chance. Arena 99 is named twice, yet the chest is listed
        // for it once.
        using var game = WaylayGame.Resources
            .WithRow("Game_Data/CHEST", ("id", "box"), ("arenaDrop", "99::99"), ("drops", "u1:30-u2:5:9--bad-u3:"))
            .WithRow(
                "Game_Data/ARENA", ("index", "99"), ("isOnboarding", ""), ("elements", "Fire::3"),
                ("items1", "rock"), ("minItems1", "2"), ("maxItems1", "5"), ("items2", ""), ("items3", "tree"))
            .Start();
        var arena = DataLoader.Instance.GetArenaInfo(99)!;

        Assert.Equal([new("u1", 30), new("u2", 5)], Assert.Single(DataLoader.Instance.GetChestsForArena(99)).Drops);
        Assert.Equal([Element.Fire, Element.Wind], arena.Elements);
        // The second number is the distance from 2 to 5, not the maximum itself. The empty items2
        // ends the list, so "tree" is not reached.
        Assert.Equal(new IntRange(2, 3), Assert.Single(arena.ExtraItems).Range);
        Assert.False(arena.IsOnboarding);
    }

    [Fact]
    public void A_long_enemy_caravan_repeats_the_last_wagon()
    {
        using var game = WaylayGame.Resources.Start();
        var tables = DataLoader.Instance;

        // Index 40 must lie beyond the table: a table of 41 wagons or more would need a higher
        // number here.
        Assert.Equal(tables.WagonDatas.Count - 1, tables.GetWagonData(40, returnLastIfNull: true)!.Index);
        Assert.Null(tables.GetWagonData(40, returnLastIfNull: false));
    }

    [Fact]
    public void Every_rise_in_a_buildings_workers_adds_slots()
    {
        var resources = WaylayGame.Resources.WithRow("Game_Data/BUILDING_UPGRADE", ("id", "shed"), ("unitCount", ""));
        // Level 1 rises from 0 to 2 and gives two slots, level 2 falls and gives none, and level 3
        // rises from 1 to 3 and gives two more. The rise counts from the level before, not from
        // the highest so far, so there are four slots for three workers.
        foreach (var (level, count) in new[] { ("1", "2"), ("2", "1"), ("3", "3") })
        {
            // WithRow returns a library with the row added, so the result must be kept for the
            // next row to build on.
            resources = resources.WithRow("Game_Data/BUILDING_UPGRADE", ("id", "mill"), ("level", level), ("unitCount", count));
        }

        using var game = resources.Start();
        var tables = DataLoader.Instance;

        Assert.Equal(
            [(0, 1), (1, 1), (2, 3), (3, 3)],
            tables.GetBuildingSlotData("mill")!.SlotData.Values.Select(slot => (slot.index, slot.unlockLevel)));
        Assert.Null(tables.GetBuildingSlotData("shed"));
        Assert.Equal(3, tables.GetBuildingUpgradeData("mill", 9, returnLastIfNull: true)!.level);
        Assert.Null(tables.GetBuildingUpgradeData("mill", 9, returnLastIfNull: false));
    }

    [Fact]
    public void A_missing_layer_falls_back_to_the_shared_one()
    {
        using var game = WaylayGame.Resources.WithRow("Merge_Game_Data/GRID_LEVELS", ("levelId", "bare"))
            .With(("Data/Level 0-0", "5,5\nB"), ("Data/bare/COST_LAYER", "9\nB")).Start();
        var layout = DataLoader.Instance.GridLayoutData["bare"];

        // Width 2 comes from the shared "5,5", while the cost is the level's own 9 and not the
        // shared 5.
        Assert.Equal((2, 9), (layout.GridWidth, layout.costLayer[default]));
    }
}
