/*
 * Shows the state of the raid and lets the player end the setup phase or reroll the hand. The
 * Refresh methods copy from Battlefield and its round controller into the widgets and keep no
 * state of their own, so they can be called again at any time; inventory changes trigger the
 * deployment one. ShowDeployment and HideDeployment slide the hand panel in and out with input
 * locked, both measured from the resting position that OnSingletonInit records. The hand itself is
 * dealt in the other half of the class, whose card queries decide the hints here.
 */
namespace Waylay.Game.Battle;

/// <summary>The raid's counters and the hand panel.</summary>
public sealed partial class CombatHUD : SceneSingleton<CombatHUD>
{
    /// <summary>How far below its place the hidden hand panel lies.</summary>
    const float HideOffset = 800;

    const float SlideSeconds = 0.3f;

    Vector3 deploymentStartPosition;

    public required SceneObject Container { get; init; }
    public required Widget DeploymentContainer { get; init; }
    public required Button DeploymentFinishButton { get; init; }
    public required Button DeploymentRerollButton { get; init; }
    public required Label DeploymentRerollCost { get; init; }

    /// <summary>Points at the finish button once there is nothing left to buy.</summary>
    public required SceneObject StartNotif { get; init; }

    public required SceneObject OutOfUnits { get; init; }
    public required Label SetupRoundLabel { get; init; }
    public required SceneObject SetupLivesContainer { get; init; }
    public required IReadOnlyList<LifeComponent> SetupLivesIcons { get; init; }
    public required SceneObject CombatRoundContainer { get; init; }
    public required Label CombatRoundLabel { get; init; }
    public required SceneObject ElementContainer { get; init; }
    public required IReadOnlyList<CombatElementUI> CombatElements { get; init; }
    public required Label ElementBoostText { get; init; }

    static CombatRoundController Rounds => Battlefield.Rounds;

    public void Refresh()
    {
        RefreshSetupHUD();
        RefreshCombatHUD();
        RefreshDeployment();
        RefreshElements();
    }

    public void RefreshSetupHUD()
    {
        // CurrentRound counts from zero, so the first wave is shown as 1.
        SetupRoundLabel.Text = Texts.Format("Raid.SetupWave", Rounds.CurrentRound + 1, Rounds.TotalRounds);
        LifeComponent.Show(SetupLivesIcons, Rounds.CurrentLives);
        SetupLivesContainer.Active = !Battlefield.IsCombatPhase;
    }

    public void RefreshCombatHUD()
    {
        CombatRoundLabel.Text = Texts.Format("Raid.CombatWave", Rounds.CurrentRound + 1, Rounds.TotalRounds);
        CombatRoundContainer.Active = Battlefield.IsCombatPhase;
    }

    public void RefreshDeployment()
    {
        var cost = Battlefield.Config.CombatRerollCost;
        SilverPrice.Show(DeploymentRerollCost, cost);
        // Set before the next line, which reads the button's visibility: a reroll that is hidden
        // during an onboarding move does not count as something to buy.
        DeploymentRerollButton.Active = !OnboardingBoardConfig.IsMoveActive();
        // With a reroll at 10 silver and the cheapest unplayed card at 15, a player with 8 sees
        // the pointer, and one with 12 does not, because the reroll is still within reach.
        StartNotif.Active = !(DeploymentRerollButton.Active && Battlefield.HasSilver(cost)) && !CanAffordAnyCard();
        OutOfUnits.Active = AreAllUnitsDeployewd();
    }

    /// <summary>
    /// The slots are fixed and the arena's elements vary. With two elements and three slots the
    /// third slot is switched off and its icon left alone, which also keeps the index inside the
    /// list.
    /// </summary>
    public void RefreshElements()
    {
        var (elements, config) = (Battlefield.Arena.Elements, Battlefield.Config);
        ElementContainer.Active = !Battlefield.IsCombatPhase && elements.Count > 0;
        ElementBoostText.Text = Texts.Format("Raid.ElementBoost", config.ElementBonusPercent);
        for (var i = 0; i < CombatElements.Count; i++)
        {
            CombatElements[i].Container.Active = i < elements.Count;
            if (i < elements.Count) CombatElements[i].Icon.Sprite = config.GetElementIcon(elements[i]);
        }
    }

    /// <summary>
    /// Any item triggers the refresh, not just silver, and the arguments are ignored because the
    /// current balance is read afresh.
    /// </summary>
    public void OnInventoryChange(string id, int amount) => RefreshDeployment();

    /// <summary>
    /// Does nothing once combat runs, so a late press cannot advance the phase again. An empty
    /// board, or one the tutorial does not accept yet, is refused with a message.
    /// </summary>
    public void OnDeploymentFinish()
    {
        if (Battlefield.IsCombatPhase) return;
        if (Battlefield.Board.Items.Count == 0 || !Battlefield.Board.IsTutorialStartMatchLegal())
        {
            Battlefield.Refuse(Texts.Get("Raid.PlaceUnit"));
            return;
        }

        Rounds.NextPhase();
        OnboardingBoardConfig.TryCompleteMove();
    }

    /// <summary>
    /// The panel jumps to 800 below its place and rises from there. The silver display is on from
    /// the start of the slide, and input returns at its end.
    /// </summary>
    public void ShowDeployment()
    {
        BeginSlide(deploymentStartPosition - Vector3.UnitY * HideOffset);
        ShowSilver(true);
        Tween.MoveLocal(DeploymentContainer, Axis.Y, deploymentStartPosition.Y, SlideSeconds).Eased(Ease.OutExpo)
            .Then(() => Utils.SetInputState(true, this));
    }

    public void HideDeployment()
    {
        BeginSlide(deploymentStartPosition);
        var hidden = deploymentStartPosition.Y - HideOffset;
        // The silver display goes off after the slide rather than before it, so it stays visible
        // as long as the panel does.
        Tween.MoveLocal(DeploymentContainer, Axis.Y, hidden, SlideSeconds).Eased(Ease.InExpo).Then(() =>
        {
            ShowSilver(false);
            Utils.SetInputState(true, this);
        });
    }

    protected override void OnSingletonInit()
    {
        DeploymentFinishButton.Clicked.Add(OnDeploymentFinish);
        DeploymentRerollButton.Clicked.Add(OnDeploymentReroll);
        // Must be read before the first slide. Both slides start from this value and not from the
        // current position, so repeated or interrupted slides cannot make the panel drift.
        deploymentStartPosition = DeploymentContainer.LocalPosition;
        InventoryController.Instance.onItemAdded.Listen(this, OnInventoryChange);
        InventoryController.Instance.onItemRemoved.Listen(this, OnInventoryChange);
        ShowSilver(false);
        CombatRoundContainer.Active = SetupLivesContainer.Active = false;
    }

    static void ShowSilver(bool shown) => InventoryHUD.Required.Object.Active = shown;

    /// <summary>
    /// A slide still running is brought to its end first, ahead of the input lock and the new
    /// position, so that its ending does not overwrite either of them.
    /// </summary>
    void BeginSlide(Vector3 from)
    {
        Tween.CancelAll(DeploymentContainer, complete: true);
        Utils.SetInputState(false, this);
        DeploymentContainer.LocalPosition = from;
    }

    public sealed record CombatElementUI(SceneObject Container, Picture Icon);
}
