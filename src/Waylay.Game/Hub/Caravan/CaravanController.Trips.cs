namespace Waylay.Game.Hub;

// A trip is no state of its own: it follows from the arrival time and the chests on board.
public sealed partial class CaravanController
{
    public const string ArrivalKey = "caravan_arrive_time";

    /// <summary>For <see cref="RemoveChests"/>.</summary>
    public const int AllChests = -1;

    IEnumerable<ActiveWagonData> LoadedWagons => ActiveCaravan.Skip(1).Where(wagon => wagon.CarriesChest());

    /// <summary>Seconds until the caravan is home.</summary>
    public float GetTravelTime()
    {
        var arrival = Database.Instance.GetData(ArrivalKey, DateTime.UnixEpoch);
        var seconds = Math.Max(0, (arrival.ToUniversalTime() - Clock.UtcNow).TotalSeconds);
        if (seconds <= LongestTrip) return (float)seconds;

        // A clock that was set back must not keep the chests on the road longer than any trip lasts.
        var trip = ArenaController.Instance.CurrentArena.CaravanTime;
        ArriveIn(trip);
        return trip;
    }

    // Asked every frame by the timers, so it counts without allocating.
    static int LongestTrip
    {
        get
        {
            var longest = 0;
            foreach (var arena in DataLoader.Instance.ArenaInfos.Values) longest = Math.Max(longest, arena.CaravanTime);
            return longest;
        }
    }

    public bool IsTravelling() => GetTravelTime() > float.Epsilon;

    public void StartTravelling()
    {
        if (IsTravelling() || CanCollectRewards()) return;
        ArriveIn(ArenaController.Instance.CurrentArena.CaravanTime);
    }

    public void ForceEndTravel()
    {
        if (IsTravelling()) ArriveIn(0);
    }

    public int GetRewardSlots(bool countOnlyAvailable)
    {
        var slots = 0;
        for (var i = 1; i < ActiveCaravan.Count; i++)
        {
            if (!countOnlyAvailable || ActiveCaravan[i].CanCarryReward()) slots++;
        }

        return slots;
    }

    public int GetChestCount() => GetRewardSlots(countOnlyAvailable: false) - GetRewardSlots(countOnlyAvailable: true);

    /// <summary>The chests on board, from the front.</summary>
    public List<string> GetChests() => [.. LoadedWagons.Select(wagon => wagon.ChestId!)];

    public bool IsFull() => GetRewardSlots(countOnlyAvailable: true) == 0;

    public bool IsEmpty() => GetChestCount() == 0;

    public bool CanCollectRewards() => !IsEmpty() && !IsTravelling();

    /// <returns>False when there is no room for the chest, or no such chest.</returns>
    public bool AddChest(string ChestId)
    {
        if (IsFull() || !DataLoader.Instance.ChestDatas.ContainsKey(ChestId)) return false;
        ActiveCaravan.First(wagon => wagon.CanCarryReward()).AddChestReward(ChestId);
        PlayerData.Save();
        onChange.Handlers?.Invoke();
        return true;
    }

    /// <summary>Takes chests off from the front. A trip ends with its last chest.</summary>
    public List<string> RemoveChests(int count)
    {
        var chests = new List<string>();
        foreach (var wagon in count == AllChests ? LoadedWagons : LoadedWagons.Take(count))
        {
            chests.Add(wagon.ChestId!);
            wagon.ChestId = "";
        }

        if (IsEmpty()) ForceEndTravel();
        onChange.Handlers?.Invoke();
        PlayerData.Save();
        return chests;
    }

    static void ArriveIn(int seconds)
    {
        Database.Instance.SetData(ArrivalKey, Clock.UtcNow.AddSeconds(seconds).ToLocalTime(), save: true);
        PlayerData.Save();
    }
}
