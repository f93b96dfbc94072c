/*
 * Assembles the raid: board, caravan, round and offer controllers, input, interface and camera.
 * The board configuration is made once and shared by the generator and the camera, so the view
 * fits the board that is built. RaidHud must come before Settings in the interface, because it
 * supplies the menu button that Settings needs.
 */
namespace Waylay.Game.Content;

public static class RaidScene
{
    /// <summary>The side of a cell on the screen, with room for the counters above and the hand below.</summary>
    public const float CellPixels = 100;

    /// <summary>From the bottom of the screen to the board's lower edge.</summary>
    const float BoardBottom = 424;

    public static SceneMember[] Build()
    {
        var board = BoardPieces.Config();
        return
        [
            SceneKit.Systems(),
            Sounds.Music("music_raid"),
            Camera(board),
            new SceneObject("Board").With(
                new BoardGenerator { BoardConfig = board },
                new ArenaScenery { EntryTemplate = new(BoardPieces.Entry) },
                new UITapVFX { is2D = true }),
            new CombatCaravanController { EndRoadTemplate = new(BoardPieces.Exit) }.On(new SceneObject("Caravan")),
            new SceneObject("Rounds").With(new CombatRoundController(), new ChoiceController()),
            BoardPieces.Input(),
            SceneKit.Interface(
                RaidHud.Build(out var menu),
                RaidHud.Silver(),
                RaidLessons.DottedLine(),
                RaidOverlays.Build(),
                OfferPanel.Build(),
                RaidEnding.Build(),
                LeagueScreens.Build(),
                Settings.Build(menu),
                CharacterDialog.Build(RaidLessons.Dialogs()),
                Modals.Build()),
            LoadingCover.Build(),
            SceneKit.Main(returnTo: SceneNames.Hub),
        ];
    }

    static CameraController Camera(BoardConfig board)
    {
        var rig = SceneKit.FrontCamera(Theme.Grass);
        // Makes one world unit, the side of a cell, 100 pixels: a screen 1920 high gives a half
        // height of 9.6 units.
        rig.Camera.OrthographicSize = Screen.Height / 2 / CellPixels;
        // Cell centres lie on whole numbers, so a board 7 wide is centred at x = 3 and its lower
        // edge is at y = -0.5. At a height of 1920, y is 536 / 100 - 0.5 = 4.86, which leaves 424
        // pixels below the board.
        rig.Object.Placed((board.Width - 1) / 2f, (Screen.Height / 2 - BoardBottom) / CellPixels - 0.5f);
        return rig;
    }
}
