/*
 * Scripts the first two raids: the cards dealt, the moves asked of the player and the dialogs
 * before each wave. Boards gives the two scripts, Dialogs picks the pages by the stored number of
 * wins, and DottedLine builds the pointer that shows a move. Cards come in threes, one trio for
 * each round, and StartWave ends a round's moves. Cards, moves and dialogs therefore have to be
 * changed together.
 */
using static Waylay.Game.Battle.OnboardingBoardConfig;
using static Waylay.Game.Content.Conversations;

namespace Waylay.Game.Content;

/// <summary>A new player's two raids, and what Maple says in them.</summary>
/// <remarks>A unit on the board is only asked to move once the hand is empty, or a card could take its place.</remarks>
public static class RaidLessons
{
    /// <summary>
    /// Carries no card or cells, only the wait for the wave; Upright hides the frame during this
    /// step.
    /// </summary>
    static UnitMoveConfig StartWave => new() { WaitStartWave = true };

    /// <summary>
    /// The order matches the cases in Dialogs: the first board goes with 0 wins, the second with 1.
    /// </summary>
    public static OnboardingBoardConfig[] Boards() => [PlacingAndMerging(), BendingTheRoad()];

    /// <summary>Both raids have a first wave, so the scene holds only the dialogs of the one that is due.</summary>
    public static DialogDataManager Dialogs() => new()
    {
        DialogDatas = Database.Instance.GetData(ArenaController.TotalWinsKey, 0) switch
        {
            0 =>
            [
                Before(0, Baron("Lesson.Boast"), Maple("Lesson.Place"), Maple("Lesson.Facing")),
                Before(1, SlyMaple("Lesson.Merge")),
                Before(2, Maple("Lesson.YourTurn")),
            ],
            1 =>
            [
                Before(0, SlyMaple("Lesson.Bend"), Maple("Lesson.Detour")),
                Before(1, Maple("Lesson.Move")),
                Before(2, Baron("Lesson.Threat"), SlyMaple("Lesson.Wagons")),
            ],
            _ => [],
        },
    };

    /// <summary>
    /// The dots swell towards the middle: the size is 0.45 at t = 0, 1.05 at t = 0.5 and 0.45 again
    /// at t = 1.
    /// </summary>
    public static CurvedDottedLine DottedLine() => new CurvedDottedLine
    {
        dotTemplate = new(() => Theme.Art("Art/Raid/tutorial_dot")),
        arrowTemplate = new(() => new Widget("Arrow").With(
            Theme.Piece("rounded_ring").Sized(104).Tinted(Theme.Gold).With(new Upright()),
            Theme.Piece("pointer").Sized(76).At(x: -22).Turned(z: -90))),
        dotCount = 11,
        curveHeight = 160,
        animationSpeed = 0.2f,
        sizeOverLine = t => 0.45f + 0.6f * MathF.Sin(t * MathF.PI),
    }.On(Theme.Layer());

    /// <summary>
    /// The second round sends its ballista to (5, 8), where the first already stands, which is the
    /// merge that the dialog before that round teaches. The third trio has no moves, so the player
    /// is free.
    /// </summary>
    static OnboardingBoardConfig PlacingAndMerging() => new()
    {
        StartX = 2,
        EndX = 5,
        LineLength = 3,
        Cards =
        [
            new("ballista", Facing.Up), new("frost", Facing.Right), new("pinwheel", Facing.Left),
            new("ballista", Facing.Down), new("frost", Facing.Left), new("mortar", Facing.Left),
            new("pinwheel", Facing.Right), new("mortar", Facing.Down), new("ballista", Facing.Left),
        ],
        Movements =
        [
            Play(0, 5, 8), Play(1, 1, 9), Play(2, 6, 6), StartWave,
            Play(0, 5, 8), Play(2, 6, 9), StartWave,
        ],
    };

    /// <summary>
    /// The road starts and ends in column 4, and the first two cards go into that same column, to
    /// make it bend. In round two all three cards are played before the ballista at (6, 9) moves
    /// onto the one at (4, 9).
    /// </summary>
    static OnboardingBoardConfig BendingTheRoad() => new()
    {
        StartX = 4,
        EndX = 4,
        LineLength = 6,
        Cards =
        [
            new("ballista", Facing.Up), new("mortar", Facing.Up), new("frost", Facing.Left),
            new("pinwheel", Facing.Up), new("frost", Facing.Down), new("ballista", Facing.Down),
            new("mortar", Facing.Right), new("pinwheel", Facing.Down), new("frost", Facing.Up),
        ],
        Movements =
        [
            Play(0, 4, 9), Play(1, 4, 5), Play(2, 5, 6), StartWave,
            Play(0, 4, 1), Play(1, 3, 11), Play(2, 6, 9), new() { FromPosition = new(6, 9), ToPosition = new(4, 9) }, StartWave,
        ],
    };

    /// <summary>
    /// The card index counts from 0 within the current trio, not through the whole Cards list.
    /// </summary>
    static UnitMoveConfig Play(int card, int x, int y) => new() { CardIndex = card, ToPosition = new(x, y) };

    static DialogDataManager.DialogData Before(int round, params DialogDataManager.DialogText[] pages) =>
        new(CombatRoundController.DialogOfRound(round), pages);

    /// <summary>Keeps the frame square on its cell while the arrow turns. A button gets no frame.</summary>
    sealed class Upright : Component
    {
        /// <summary>
        /// Runs after the updates, so the turn given to the arrow in this frame cannot carry the
        /// frame along.
        /// </summary>
        protected override void OnAfterUpdates()
        {
            Object.Rotation = Quaternion.Identity;
            // The pattern also fails on null, so the frame hides when there is no current board or
            // move.
            Require<Picture>().Visible = GetCurrent()?.GetCurrentMove() is { WaitStartWave: false };
        }
    }
}
