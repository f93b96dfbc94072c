/*
 * Takes a finished raid from its result to the hub. Display records the debt through
 * RaidSpoils.Award and opens the panel, and DisplayInternal starts the AnimateRewards routine,
 * which counts the loot and then lays out the reward cards. Payment is spread over that path:
 * chests are loaded while their cards are built, gold and trophies are paid when the player
 * presses the continue button. Trophies must come last, because paying them deletes the saved
 * debt.
 */
namespace Waylay.Game.Battle;

/// <summary>Ends every raid: counts up the loot, shows the rewards, pays them and returns to the hub.</summary>
public sealed partial class RaidEndScreen : GamePanelController<RaidEndScreen>
{
    const float SecondsBeforeLoot = 1.25f, SecondsBeforeButton = 0.2f, SecondsBeforeLeaving = 1;
    const float FanSpacing = 225, FanWidth = 600, FanAngle = 15;

    readonly List<BaseOpeningCardReward> cardInstances = [];
    RaidTally tally;
    RaidSpoils spoils = null!;
    Routine? rewards;

    public required Button ContinueButton { get; init; }
    public required SceneObject ButtonContainer { get; init; }
    public required SceneObject RewardParent { get; init; }
    public required SceneObject WinBannerContainer { get; init; }
    public required SceneObject LoserBannerContainer { get; init; }
    public required SceneObject RewardSummaryScreenContainer { get; init; }
    public required Label WagonSummaryText { get; init; }
    public required Template ChestOpeningCoinCardReward { get; init; }
    public required Template ChestCardReward { get; init; }
    public required Template TrophyCardReward { get; init; }

    public bool Win { get; private set; }
    public ArenaData? ArenaInfo { get; private set; }
    public int ScReward => tally.Gold;

    /// <summary>
    /// Copies the totals out of the round controller, so the screen works from a fixed tally from
    /// here on.
    /// </summary>
    public void Display(int arenaIndex, bool win)
    {
        var raid = CombatRoundController.Required;
        RaidTally result = new(raid.TotalWagonsDestroyed, raid.TotalWagonInMatch, raid.HasDestroyedAllWagons, raid.ScReward);
        Display(arenaIndex, win, result);
    }

    /// <summary>A raid ends once; a second call changes nothing.</summary>
    public void Display(int arenaIndex, bool win, RaidTally tally)
    {
        // ArenaInfo doubles as the mark that the screen has been shown. Without this check a
        // second call would award and save the spoils again.
        if (ArenaInfo is not null) return;
        (Win, ArenaInfo, this.tally) = (win, DataLoader.Instance.ArenaInfos[arenaIndex], tally);
        // Needs ArenaInfo and the tally from the line above, since ScReward reads the tally.
        spoils = RaidSpoils.Award(ArenaInfo, win, ScReward);
        (WinBannerContainer.Active, LoserBannerContainer.Active) = (win, !win);
        Display();
    }

    /// <summary>
    /// The card starts at the centre of the parent; ArrangeCards later fans out whatever has been
    /// collected in cardInstances.
    /// </summary>
    public void SpawnCard(BaseOpeningCardReward card)
    {
        cardInstances.Add(card);
        RewardParent.Add(card.Object).LocalPosition = Vector3.Zero;
    }

    public void OnContinue()
    {
        // The button's visibility is the guard against a second press, which would otherwise
        // change the player's score by the trophies again.
        if (!ButtonContainer.Active) return;
        ButtonContainer.Active = false;
        spoils.PayGold();

        // The table opens on the old score, so that the player's row can be seen to move.
        var league = LeaderboardContainer.Required;
        league.Display();
        spoils.PayTrophies();
        // The hub is loaded by the callback, so the screen stays until the rank animation hands
        // over.
        league.AnimateRankChange(LoadMainMenu);
    }

    public void LoadMainMenu() => Tween.After(this, SecondsBeforeLeaving, () =>
    {
        SceneCache.Instance.ShouldShowElementCheck = !Win;
        LoadingScreen.Required.CoverAndLoad(SceneNames.Hub);
    });

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        ContinueButton.Clicked.Add(OnContinue);
    }

    protected override void DisplayInternal()
    {
        base.DisplayInternal();
        LootMaxVFX?.Active = false;
        LootCounterVFX?.Active = false;
        ButtonContainer.Active = false;
        InventoryHUD.Instance?.Object.Active = false;
        // The handle is kept so that OnRemoved can stop the routine if the panel goes away in the
        // middle of the animation.
        rewards = SceneAttachment.AttachRoutine(AnimateRewards());
        Haptics.Heavy();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        SceneAttachment.StopOneRoutine(rewards);
    }

    static T Build<T>(Template card) where T : BaseOpeningCardReward => card.Build().Require<T>();

    /// <summary>
    /// Input is locked once the panel is open and returns after the summary, by which time the
    /// continue button is visible.
    /// </summary>
    IEnumerator<Wait> AnimateRewards()
    {
        LootContainer.Active = RewardSummaryScreenContainer.Active = false;

        yield return Wait.Until(IsOpen);
        Utils.SetInputState(false, Routine.Current!);
        yield return Wait.Seconds(SecondsBeforeLoot);
        yield return Wait.For(WaitLootFillAnim());
        yield return Wait.For(WaitRewardSummaryAnim());
        Utils.SetInputState(true, Routine.Current!);
    }

    IEnumerator<Wait> WaitRewardSummaryAnim()
    {
        (LootContainer.Active, RewardSummaryScreenContainer.Active) = (false, true);
        WagonSummaryText.Text = tally.DestroyedAll ? Texts.Get("RaidEnd.AllWagons") : WagonsText(tally.WagonsDestroyed);
        yield return Wait.NextFrame;

        // A raid without gold gets no coin card, whereas the trophy card below is built even for a
        // defeat, with a negative number.
        if (ScReward > 0)
        {
            var coins = Build<ChestOpeningCoinCardReward>(ChestOpeningCoinCardReward);
            coins.Init(ScReward);
            SpawnCard(coins);
        }

        // The counts are put in a list first, because AwardChests removes ids from spoils.Chests.
        // Equal ids lie together there, so chests a, a, b give a card for two of a, whose two
        // calls take both from the front, and then a card for one of b.
        foreach (var (id, count) in spoils.Chests.CountBy(id => id).ToList()) AwardChests(id, count);

        var trophies = Build<TrophyCardReward>(TrophyCardReward);
        trophies.Init(spoils.Trophies);
        SpawnCard(trophies);

        // Runs after the last SpawnCard, as the fan is laid out over the whole list.
        SceneCache.Instance.ArrangeCards(cardInstances, FanSpacing, FanWidth, FanAngle);
        AudioController.Instance?.Play2DAudioClip("page_flip", rangePitch: true);
        yield return Wait.Seconds(SecondsBeforeButton);
        ButtonContainer.Active = true;
    }

    void AwardChests(string id, int count)
    {
        // Before the loading, so that the card says "full" only if its own chests found no room.
        var card = Build<ChestCardReward>(ChestCardReward);
        card.Init(id, count);
        for (var i = 0; i < count; i++)
        {
            // The |= evaluates its right side even when the flag is already true, so every chest
            // is loaded. LoadNextChest must stay left of the ||, or a true condition there would
            // skip the loading.
            NavigationHUD.LoadCaravanOnStart |= spoils.LoadNextChest()
                || (!ArenaController.Instance.IsNewArenaUnseen && CaravanController.Instance.CanCollectRewards());
        }

        SpawnCard(card);
    }
}
