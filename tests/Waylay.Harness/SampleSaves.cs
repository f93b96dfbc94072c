using System.Text.Json;
using System.Text.Json.Nodes;

namespace Waylay.Harness;

/// <summary>
/// Players at three stages, for <see cref="TestSetup.Save"/>. The game's own operations make them, so they follow the tables.
/// </summary>
public static class SampleSaves
{
    static readonly Lazy<Dictionary<string, object>> middle = new(() => MakeAside(progress: 0.45f));
    static readonly Lazy<Dictionary<string, object>> late = new(() => MakeAside(progress: 1));

    public static Dictionary<string, object> New => [];

    /// <summary>Half way through everything, one win short of the next arena, with chests on the road.</summary>
    public static Dictionary<string, object> Middle => new(middle.Value);

    /// <summary>In the last arena with every unit and wagon and a finished camp, one win short of the next league.</summary>
    public static Dictionary<string, object> Late => new(late.Value);

    public static IReadOnlyList<string> Names { get; } = ["new", "middle", "late"];

    public static Dictionary<string, object> Named(string name) => name switch
    {
        "new" => New,
        "middle" => Middle,
        "late" => Late,
        _ => throw new ArgumentException($"There is no sample save '{name}'."),
    };

    /// <summary>The values in a save file, as JSON.</summary>
    public static Dictionary<string, object> Read(string path) =>
        JsonElement.Parse(Database.SaveRuntimeData.FromFileText(File.ReadAllText(path)).jsonValue)
            .EnumerateObject()
            .ToDictionary(member => member.Name, member => (object)member.Value.GetProperty("value"));

    /// <summary>The values of a sample save, which are all JSON, in one object.</summary>
    public static JsonObject ToJson(Dictionary<string, object> save) =>
        new(save.Select(pair => KeyValuePair.Create(pair.Key, JsonNode.Parse(((JsonElement)pair.Value).GetRawText()))));

    public static string ToFileText(JsonObject values) => new Database.SaveRuntimeData(Json.Write(writer =>
    {
        foreach (var (key, value) in values)
        {
            writer.WriteStartObject(key);
            writer.WritePropertyName("value");
            writer.WriteRawValue(value?.ToJsonString() ?? "null");
            writer.WriteEndObject();
        }
    })).ToFileText();

    // A thread runs one game at a time, and the caller's may have one already.
    static Dictionary<string, object> MakeAside(float progress) =>
        Task.Factory.StartNew(() => Make(progress), TaskCreationOptions.LongRunning).GetAwaiter().GetResult();

    static Dictionary<string, object> Make(float progress)
    {
        using var game = Played(progress);
        return Read(game.SaveFile);
    }

    /// <summary>A new player's game played to a share of everything, and saved, with every value in the game's own types.</summary>
    public static TestGame Played(float progress)
    {
        const int MostGold = 20_000, MostGridMoves = 40;
        var game = TestGame.InCamp(level: Share(7, progress));
        BuildCamp(game, progress);

        game.Travel(SceneNames.Grid);
        PlayerData.EarnSC(Share(MostGold, progress));
        var solver = new GridBot(game);
        for (var move = 0; move < Share(MostGridMoves, progress); move++) solver.Move();

        game.Travel(SceneNames.Hub);
        CollectUnits(progress);
        GrowCaravan(progress);
        Climb(progress);
        game.HearOut();
        PlayerData.Save();
        return game;
    }

    static int Share(int whole, float progress) => (int)(whole * progress);

    static void BuildCamp(TestGame game, float progress)
    {
        const int MostGoods = 600;
        foreach (var building in Stage.FindAll<BuildingController>().Where(building => building.IsUnlocked()))
        {
            game.Raise(building.Id, Share(DataLoader.Instance.GetBuildingUpgradeData(building.Id).Count, progress));
        }

        string[] goods = ["wood", "stone", "wheat"];
        foreach (var item in goods) InventoryController.Instance.AddItem(item, Share(MostGoods, progress));
    }

    static void CollectUnits(float progress)
    {
        const int MostCopies = 30, MostLevels = 25;
        var units = DataLoader.Instance.UnitDatas.Values.ToList();
        foreach (var unit in units.Take(Share(units.Count, progress)))
        {
            unit.AddStackCount(Share(MostCopies, progress));
            unit.StarLevelUp();
            while (unit.GetLevel() < Share(MostLevels, progress)) unit.AddLevel();
        }

        var newest = units.Where(unit => unit.IsUnlocked()).TakeLast(UnitDeckController.DECK_LIMIT);
        UnitDeckController.Instance.Deck = [.. newest.Select(unit => unit.Id)];
    }

    static void GrowCaravan(float progress)
    {
        const int MostLevels = 45;
        var caravan = CaravanController.Instance;
        while (caravan.GetCaravanLevel() < Share(MostLevels, progress))
        {
            if (caravan.GetUpgradeFocusWagon() is { } wagon)
            {
                wagon.WagonData.AddLevel();
                continue;
            }

            var next = DataLoader.Instance.GetWagonData(caravan.ActiveCaravan.Count, false)!;
            next.Unlock();
            caravan.AddWagon(next.Index);
        }
    }

    static void Climb(float progress)
    {
        var (ladder, league, caravan) = (ArenaController.Instance, LeaderboardController.Instance, CaravanController.Instance);
        var arena = Share(DataLoader.Instance.ArenaInfos.Count - 1, progress);
        while (ladder.ArenaIndex < arena || ladder.ArenaWins < ladder.CurrentArena.Wins - 1) ladder.BattleWon();
        league.ChangePlayerScore(Share(league.CurrentLeaderboard.Ranks[0].Score - 2, progress));
        caravan.StartTravelling();
        foreach (var chest in DataLoader.Instance.GetChestsForArena(arena)) caravan.AddChest(chest.Id);
    }
}
