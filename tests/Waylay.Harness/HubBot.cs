namespace Waylay.Harness;

/// <summary>
/// Does a sensible player's chores between two raids, through the pointer: opens the chests, spends the wood, fields the
/// units that suit the arena, and puts gold and cards into them.
/// </summary>
public sealed class HubBot(TestGame game)
{
    const float LongestCeremonySeconds = 30;

    /// <summary>Off for a player who never gives a unit a level or a star.</summary>
    public bool UpgradesUnits { get; init; } = true;

    /// <summary>The time that has been skipped while the caravan was away.</summary>
    public TimeSpan Waited { get; private set; }

    static ArenaData Arena => ArenaController.Instance.CurrentArena;
    static CaravanController Caravan => CaravanController.Instance;
    static List<string> Deck => UnitDeckController.Instance.Deck;
    static IEnumerable<UnitData> Found => DataLoader.Instance.SortedUnitData.Where(unit => unit.IsUnlocked());
    static UnitListPanel Collection => UnitListPanel.Required;
    static UnitInfoPanel Details => UnitInfoPanel.Required;

    /// <summary>From a hub that has just opened, to the camp view with nothing left to do.</summary>
    public void GetReady()
    {
        Settle();
        CollectChests();
        SpendWood();
        TendUnits();
    }

    // Raiding on is better than waiting, until the next win's chests would find no wagon.
    void CollectChests()
    {
        if (Caravan.CanCollectRewards() || (!Caravan.IsEmpty() && Caravan.GetRewardSlots(true) < Arena.ChestCount))
        {
            if (game.Hub.IsCampScene) game.ShowCaravan();
            Waited += TimeSpan.FromSeconds(Caravan.GetTravelTime());
            game.OpenAllChests();
            Settle();
        }

        GoHome();
    }

    void SpendWood()
    {
        if (!SceneCache.Instance.CanUpgradeCaravan()) return;
        game.ShowWagonUpgrades();
        while (SceneCache.Instance.CanUpgradeCaravan())
        {
            game.Run(0.5f);
            game.TakeWagonOffer();
        }

        GoHome();
    }

    void TendUnits()
    {
        var team = Found.OrderByDescending(Promise).ThenByDescending(unit => unit.BaseCost)
            .Take(UnitDeckController.DECK_LIMIT).ToList();
        if (team.TrueForAll(unit => Deck.Contains(unit.Id)) && NextUpgrade(team) is null) return;

        game.TapWhenReady(Stage.Find<UnitsBuildingContextUI>()!.Button);
        foreach (var recruit in team.Where(unit => !Deck.Contains(unit.Id)))
        {
            Open(recruit);
            game.TapWhenReady(Details.EquipButton);
            game.TapWhenReady(Collection.DeckSlots[Deck.FindIndex(id => !team.Exists(unit => unit.Id == id))].Button);
        }

        while (NextUpgrade(team) is { } unit)
        {
            Open(unit);
            var getsStar = unit.CanStarLevelUp();
            game.TapWhenReady(getsStar ? Details.StarUpgradeButton : Details.UpgradeButton);
            if (getsStar) game.TapWhenReady(UnitStarUpScreen.Required.CloseButton);
            game.TapWhenReady(Details.CloseButton);
        }

        game.TapWhenReady(Collection.CloseButton);
        Settle();
    }

    /// <summary>Any star that is due, then the team's level that gives the most for its gold, once that is affordable.</summary>
    UnitData? NextUpgrade(List<UnitData> team)
    {
        if (!UpgradesUnits) return null;
        var best = team.MaxBy(unit => Favour(unit) / unit.NextLevelCost)!;
        return Found.FirstOrDefault(unit => unit.CanStarLevelUp()) ?? (PlayerData.HasSC(best.NextLevelCost) ? best : null);
    }

    /// <summary>How many times its first strength the arena's gold could give a unit, so that a find gets its chance.</summary>
    float Promise(UnitData unit)
    {
        var (level, gold) = (unit.GetLevel(), UpgradesUnits ? Arena.Wins * Arena.MaxSC : 0);
        while ((gold -= unit.GetCost(level)) >= 0) level++;
        return Favour(unit) * Output(level, unit.GetStarLevel()) / Output(0, 0);

        float Output(int level, int stars) =>
            (unit.AttackData.GetDamage(level, stars, 1) + unit.AttackData.GetDoT(level, stars, 1))
            / unit.AttackData.GetDamageDelay(stars, 1);
    }

    static float Favour(UnitData unit) =>
        Arena.Elements.Contains(unit.Element) ? StaticScriptable<GameConfig>.Required.ElementAddedDamageMult : 1;

    void Open(UnitData unit) =>
        game.TapWhenReady(Collection.LayoutContainer.FindAll<UnitCard>().Single(card => card.UnitData == unit).Button);

    void GoHome()
    {
        if (game.Hub.IsCaravanScene) game.ShowCamp();
        Settle();
    }

    /// <summary>Sits through, or taps away, whatever the hub has to tell.</summary>
    void Settle()
    {
        var start = Clock.Time;
        for (game.HearOut(); Gameplay.IsPaused || game.Hub.IsAnimatingSceneChange; game.HearOut())
        {
            if (Clock.Time - start > LongestCeremonySeconds) throw new TimeoutException("The hub never came to rest.");
            var defence = CaravanDefensePanel.Required;
            Button[] ways = [defence.WinContinueButton, defence.LoseContinueButton, LeaderboardRewardPanel.Required.CloseButton];
            if (ChestOpeningScreen.Required.IsOpen()) game.OpenAllChests();
            else if (Array.Find(ways, game.CanTap) is { } onward) game.Tap(onward);
        }
    }
}
