/*
 * Answers whether a placement, a liftoff, a card choice or the start of the match fits the
 * onboarding move that is due; these checks pass when DueMove is null.
 */
namespace Waylay.Game.Battle;

// While a scripted move is due, it is the only thing the player can do.
public sealed partial class BoardController
{
    bool tutorialOn;

    OnboardingBoardConfig.UnitMoveConfig? DueMove => tutorialOn ? OnboardingBoardConfig.GetCurrent()?.GetCurrentMove() : null;

    public bool IsTutorialPlacementLegal(Int2 cell) => DueMove is not { } move || cell == move.ToPosition;

    public bool IsTutorialLiftoffLegal(Int2 cell) => DueMove is not { } move || cell == move.FromPosition;

    /// <summary>
    /// Also true when the hand has no card at the move's index.
    /// </summary>
    public bool IsTutorialCardSelectionLegal(UnitCardCombat card) =>
        DueMove is not { } move || CombatHUD.Required.Cards.ElementAtOrDefault(move.CardIndex) is not { } due || card == due;

    public bool IsTutorialStartMatchLegal() => DueMove is not { } move || move.WaitStartWave;

    protected override void OnCreated() => tutorialOn = OnboardingBoardConfig.IsActive();

    /// <summary>
    /// Counts the current move and those after it, since a later target must stay free too.
    /// </summary>
    static bool IsKeptForTutorial(Int2 cell) => OnboardingBoardConfig.GetCurrent() is { } lesson
        && lesson.Movements.Skip(lesson.CurrentMoveIndex).Any(move => move.ToPosition == cell);
}
