namespace Waylay.Game.Battle;

/// <summary>
/// What a finished raid still owes the player. It is in the save until all is paid, so that a game closed on the end screen
/// loses nothing.
/// </summary>
public sealed class RaidSpoils
{
    const string SaveKey = "unpaid_raid_spoils";

    public int Gold { get; set; }

    /// <summary>Below 0 after a defeat.</summary>
    public int Trophies { get; init; }

    /// <summary>The chests not yet loaded, equal ones together.</summary>
    public List<string> Chests { get; init; } = [];

    public static RaidSpoils? Unpaid => Database.Instance.GetData<RaidSpoils?>(SaveKey, null);

    public static RaidSpoils Award(ArenaData arena, bool win, int gold)
    {
        var spoils = win
            ? new RaidSpoils { Gold = gold, Trophies = arena.TrophyWin, Chests = Draw(arena) }
            : new RaidSpoils { Gold = gold, Trophies = -arena.TrophyLose };
        Database.Instance.SetData(SaveKey, spoils, save: true);

        // On disk before the screen shows it, so that a power cut here neither loses a win nor dodges a defeat.
        PlayerData.Save();
        return spoils;
    }

    /// <returns>False when the caravan has no room for the chest, which is then lost.</returns>
    public bool LoadNextChest()
    {
        var id = Chests[0];
        if (!DataLoader.Instance.ChestDatas.ContainsKey(id)) Database.ReportLoss(SaveKey, $"there is no chest '{id}'");
        CaravanController.Instance.StartTravelling();

        // Struck off before the caravan saves, or a power cut would leave it both loaded and owed.
        Chests.RemoveAt(0);
        return CaravanController.Instance.AddChest(id);
    }

    public void PayGold()
    {
        PlayerData.EarnSC(Math.Max(0, Gold));
        Gold = 0;
    }

    /// <summary>The last of what is owed.</summary>
    public void PayTrophies()
    {
        Database.Instance.RemoveData(SaveKey);
        LeaderboardController.Instance.ChangePlayerScore(Trophies);
        PlayerData.Save();
    }

    public void PayAll()
    {
        while (Chests is { Count: > 0 }) LoadNextChest();
        PayGold();
        PayTrophies();
    }

    static List<string> Draw(ArenaData arena)
    {
        var candidates = DataLoader.Instance.GetChestsForArena(arena.Index);
        if (candidates.Count == 0) return [];
        var drawn = Enumerable.Range(0, arena.ChestCount).Select(_ => Rng.Pick(candidates).Id);
        return [.. drawn.GroupBy(id => id).SelectMany(same => same)];
    }
}
