/*
 * Begin resets the silver, plays the opening and enters the first setup; from then on NextPhase
 * switches between setup and combat. The caravan's events end a round: OnRoundEnd settles the
 * counters, then AnimateRoundEnd shows the overlays, pays the silver and calls NextPhase. Once the
 * rounds or the lives are gone, NextPhase goes to End, which picks Lose or Win. Both close the
 * raid through Finish, and HasEnded lets only the first of them through.
 */
namespace Waylay.Game.Battle;

/// <summary>Runs a raid: round after round of setting up and fighting, until the rounds or the lives run out.</summary>
/// <remarks>Its routines are its own rather than the persistent host's, so that none of them outlives the scene.</remarks>
public sealed partial class CombatRoundController : SceneSingleton<CombatRoundController>
{
    const int GoldRounding = 10;

    ArenaData arenaData = null!;

    /// <summary>The round that the next caravan is built for: one that escaped comes again no stronger.</summary>
    int lastWonRound;

    public enum Phase
    {
        Setup,
        Combat,
    }

    /// <summary>From 0.</summary>
    public int CurrentRound { get; private set; }

    public Phase CurrentPhase { get; private set; }
    public int TotalRounds { get; private set; }
    public int CurrentLives { get; private set; }
    public int TotalWagonsDestroyed { get; private set; }

    /// <summary>The result has been reported and counted.</summary>
    public bool HasEnded { get; private set; }

    public bool IsCombatActive => !HasLost() && !AreAllRoundsPlayed();

    /// <summary>The wagons, heads aside, that a raid destroys when it wins every round.</summary>
    public int TotalWagonInMatch
    {
        get
        {
            // The round sizes form a rising series, and the head is left out of each. With a
            // CaravanSize of 6, 2 more per turn and 3 rounds, that is 5 + 7 + 9 = 21, here 3 * 5 +
            // 2 * 3 * 2 / 2.
            var (first, rounds) = (Math.Max(arenaData.CaravanSize - 1, 0), Math.Max(TotalRounds, 1));
            return rounds * first + arenaData.CaravanAddSizePerTurn * rounds * (rounds - 1) / 2;
        }
    }

    /// <summary>The gold that the raid pays.</summary>
    public int ScReward => TotalWagonInMatch == 0
        ? 0
        : ConversionUtils.MRound(Scalar.Round((float)arenaData.MaxSC * TotalWagonsDestroyed / TotalWagonInMatch), GoldRounding);

    public bool HasDestroyedAllWagons => TotalWagonsDestroyed >= TotalWagonInMatch;

    static CombatHUD Hud => CombatHUD.Required;
    static CombatOverlays Overlays => CombatOverlays.Required;

    public bool HasLost() => CurrentLives <= 0;

    public bool HasWon() => !HasLost() && AreAllRoundsPlayed();

    public bool AreAllRoundsPlayed() => CurrentRound >= TotalRounds;

    public void GainLife(int amount)
    {
        // Lives never rise above the number that the raid started with.
        CurrentLives = Math.Min(CurrentLives + amount, Battlefield.Config.CombatLives);

        // The pick of a card wagon that ended a wave lands once the next setup has begun.
        if (CurrentPhase == Phase.Setup) Hud.RefreshSetupHUD();
    }

    public void OnWagonDestroyed() => TotalWagonsDestroyed++;

    public void NextPhase()
    {
        // Checked before the phase, so that a raid which is over enters neither setup nor combat.
        if (!IsCombatActive)
        {
            End();
        }
        else if (CurrentPhase == Phase.Combat)
        {
            CurrentPhase = Phase.Setup;
            EnterSetup(rebuildCaravan: true);
        }
        else
        {
            CurrentPhase = Phase.Combat;
            Run(EnterCombatSequence());
        }
    }

    /// <summary>
    /// Only the first setup passes false, since the opening has already shown a built caravan and
    /// that one is kept.
    /// </summary>
    public void EnterSetup(bool rebuildCaravan)
    {
        BoardInputController.Required.IsEnabled = true;
        Hud.RollNewUnitCards();
        Hud.Refresh();
        Hud.ShowDeployment();
        if (rebuildCaravan) Battlefield.Caravan.RebuildCaravan(lastWonRound);
        // Follows CurrentRound, not lastWonRound: after an escape the dialog moves on although the
        // caravan does not grow.
        DialogPanelController.Required.PlayDialog(DialogOfRound(CurrentRound));
    }

    public static string DialogOfRound(int round) => $"combat_{round}";

    public void OnRoundEnd(bool caravanDestroyed)
    {
        // Raised first, so that a win stores the number of the next round. Winning round 0 sets
        // lastWonRound to 1; if round 1 then escapes, CurrentRound becomes 2 while the next
        // caravan is still built for 1.
        CurrentRound++;
        if (caravanDestroyed) lastWonRound = CurrentRound;
        else CurrentLives--;
        Run(AnimateRoundEnd(liveLost: !caravanDestroyed));
    }

    public void End()
    {
        // Lives are checked first, so losing the last life in the last round is a defeat.
        if (HasLost()) Lose();
        else if (AreAllRoundsPlayed()) Win(forceSetWagons: false);
    }

    /// <param name="forceSetWagons">Counts every wagon of the raid as destroyed.</param>
    public void Win(bool forceSetWagons)
    {
        if (HasEnded) return;
        // Has to precede Finish, which reports the number of wagons destroyed.
        if (forceSetWagons) TotalWagonsDestroyed = TotalWagonInMatch;
        Finish(won: true);
        ArenaController.Instance.BattleWon();
    }

    public void Lose()
    {
        if (HasEnded) return;
        Finish(won: false);
        ArenaController.Instance.BattleLost();
    }

    // The counters come first: building the caravan reads the lives.
    protected override void OnSingletonInit()
    {
        arenaData = Battlefield.Arena;
        OnboardingBoardConfig.ResetMoves();
        TotalRounds = arenaData.TotalRounds;
        CurrentLives = Battlefield.Config.CombatLives;

        var caravan = Battlefield.Caravan;
        caravan.OnReachedEnd.Add(() => OnRoundEnd(caravanDestroyed: false));
        caravan.OnCompletelyDestroyed.Add(() => OnRoundEnd(caravanDestroyed: true));
        caravan.OnCaravanWagonDestroyed.Add(OnWagonDestroyed);
        RememberCamera();
    }

    protected override void OnFirstFrame() => Run(Begin());

    protected override void OnFrame() => UpdateUIDottedLine();

    IEnumerator<Wait> Begin()
    {
        GameServices.Current.Publisher?.ReportGameStarted(ArenaController.Instance.TotalWins);
        var inventory = InventoryController.Instance;
        // Silver left over from before is removed, so each raid starts with exactly the configured
        // wallet.
        inventory.RemoveItems(GameConfig.Silver, inventory.GetAmount(GameConfig.Silver));
        inventory.AddItem(GameConfig.Silver, Battlefield.Config.CombatCurrencyStartingWallet);

        yield return Wait.For(StartAnimation());
        AudioController.Instance?.Play2DAudioClip("round_start", rangePitch: true);
        lastWonRound = CurrentRound;
        EnterSetup(rebuildCaravan: false);
    }

    IEnumerator<Wait> EnterCombatSequence()
    {
        Utils.SetInputState(false, Routine.Current!);
        Hud.HideDeployment();
        // Stays off for the whole combat, until EnterSetup turns it on again.
        BoardInputController.Required.IsEnabled = false;
        Battlefield.Board.ResetCharges();
        Overlays.DisplayCombatStartOverlay();
        yield return Battlefield.Unpaused;

        Utils.SetInputState(true, Routine.Current!);
        // The first wave starts without a choice.
        if (CurrentRound > 0) ChoicePanel.Required.Display(allowBoosters: false);
        Hud.Refresh();
        var caravan = Battlefield.Caravan;
        caravan.GeneratePath();
        caravan.IsActive = caravan.IsMoving = true;
    }

    IEnumerator<Wait> AnimateRoundEnd(bool liveLost)
    {
        yield return Wait.NextFrame;
        yield return Battlefield.Unpaused;
        Hud.CombatRoundContainer.Active = false;
        // Letting the caravan escape in the last round still wins if a life is left; the lost life
        // then gets no overlay.
        if (HasWon())
        {
            Overlays.DisplayMatchCompleteOverlay();
        }
        else
        {
            if (liveLost) Overlays.DisplayLiveLostOverlay();
            // Lets the overlay for the lost life close before the next one replaces it.
            yield return Battlefield.Unpaused;
            if (!HasLost()) Overlays.DisplayCombatCompleteOverlay();
        }

        yield return Battlefield.Unpaused;
        InventoryController.Instance.AddItem(GameConfig.Silver, Battlefield.Config.CombatCurrencyPerRound);
        NextPhase();
    }

    void Finish(bool won)
    {
        HasEnded = true;
        // Win and Lose can be called in mid-round, and a routine still waiting would go on to show
        // overlays and pay silver.
        StopRoutines();
        GameServices.Current.Publisher?.ReportGameFinished(won, TotalWagonsDestroyed);
        // Makes IsCombatActive false whatever lives are left.
        CurrentRound = TotalRounds;
        RaidEndScreen.Required.Display(arenaData.Index, won);
    }
}
