/*
 * Moves the camera for the opening and points out the next tutorial move. RememberCamera has to
 * run before StartAnimation, which takes the camera away and brings it back to the remembered
 * place and zoom. UpdateUIDottedLine works apart from both: it is called each frame and derives
 * the line afresh from the phase, the pause and the current move.
 */
namespace Waylay.Game.Battle;

// What leads the player's eye: the opening camera move and the tutorial's dotted line.
public sealed partial class CombatRoundController
{
    const float CloseUpZoom = 5;
    const float ZoomOutSeconds = 0.3f;

    float initalCameraZoom;
    Vector3 initialCameraPos;

    public void UpdateUIDottedLine()
    {
        var (line, board) = (CurvedDottedLine.Required, Battlefield.Board.BoardConfig);
        var move = CurrentPhase == Phase.Setup && !Gameplay.IsPaused
            ? OnboardingBoardConfig.GetCurrent()?.GetCurrentMove()
            : null;
        // A move that waits for the wave points at the button; any other needs a known start, or
        // the line is cleared.
        if (move is { WaitStartWave: true }) line.DrawArrowForUI(Hud.DeploymentFinishButton, fromTop: true);
        else if (move is not null && StartOf(move) is { } start) line.DrawLine(start, board.ToWorld(move.ToPosition));
        else line.Clear();
    }

    static Vector3? StartOf(OnboardingBoardConfig.UnitMoveConfig move)
    {
        // A CardIndex of 0 or more names a card in the hand, and a missing card gives null.
        // Otherwise the move starts at a board cell, or at the touch position when that cell is
        // empty.
        if (move.CardIndex >= 0) return Hud.GetUnitCard(move.CardIndex)?.GetWorldPosition();
        return Battlefield.Board.TryGetItem(move.FromPosition, out var item)
            ? item.Object.Position
            : BoardInputController.Required.GetWorldTouchPos(accountOffset: true);
    }

    void RememberCamera()
    {
        var rig = CameraController.Required;
        (initialCameraPos, initalCameraZoom) = (rig.Object.Position, rig.Camera.OrthographicSize);
    }

    /// <summary>Runs along the caravan from its tail to its head while the opponent is shown.</summary>
    IEnumerator<Wait> StartAnimation()
    {
        Utils.SetInputState(false, Routine.Current!);
        Hud.Container.Active = false;
        var (rig, wagons, seconds) = (CameraController.Required, Battlefield.Caravan.Wagons, Overlays.MatchStartOverlayTime);
        // The camera's own depth is kept, so it moves only across the board.
        var (camera, depth) = (rig.Camera, rig.Object.Position.Z);
        camera.OrthographicSize = CloseUpZoom;
        rig.Object.Position = wagons[^1].Object.Position.WithZ(depth);
        Tween.Move(rig, wagons[0].Object.Position.WithZ(depth), seconds).Eased(Ease.OutExpo);
        Overlays.DisplaMatchStartOverlay();
        yield return Wait.Seconds(seconds);
        yield return Battlefield.Unpaused;

        // Nothing waits for the zoom out: input returns and the first setup begins while it still
        // runs.
        Tween.Value(rig, camera.OrthographicSize, initalCameraZoom, ZoomOutSeconds, size => camera.OrthographicSize = size)
            .Eased(Ease.InOutExpo);
        Tween.Move(rig, initialCameraPos, ZoomOutSeconds).Eased(Ease.InOutExpo);
        Hud.Container.Active = true;
        Utils.SetInputState(true, Routine.Current!);
    }
}
