/*
 * Plays the cinematic for land that has been gained and saved but not yet shown. ShowGrowth adds
 * the amount to unshownGrowth and starts Grow unless it is running; Grow takes the camera and the
 * controls, then repeats FlyOver until nothing is left to show. FlyOver raises Diameter, and
 * OnFrame then moves the visible disc towards it.
 */
namespace Waylay.Game.Camp;

// The growth cinematic: the camera pulls out over the camp, the land heals outward, the camera comes back.
public sealed partial class CircleLandController
{
    const float PullOutDelay = 1;
    const float PullOutTime = 2;
    const float WaveTime = 2.5f;
    const float HoldTime = 5;
    const float ReturnTime = 1;
    [SoundId] const string PullOutSound = "success";
    [SoundId] const string WaveSound = "growth";

    // Levels gained together share one cinematic; two at once would each take the other's view for the player's.
    float unshownGrowth;

    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Follows the target size, so it grows once FlyOver has raised Diameter. With a limit of 100,
    /// a disc of 120 is framed as if it were 100.
    /// </summary>
    float OverviewZoom => CampWorld.Config.CameraZoomPerRadiusUnit * MathF.Min(Diameter, MaxDiameterZoom);

    public static bool IsCircleAnimating() => Instance is { IsAnimating: true };

    static void AskForNotifications()
    {
        if (PlayerLevelXPController.Instance.level < CampWorld.Config.AppNotifRequestLevel) return;
        StaticScriptable<NotificationsManager>.Instance?.RequestPermission();
    }

    static void SetPlayerInCharge(bool inCharge)
    {
        // Has to run inside a routine, as Grow does, because Routine.Current is passed on as not
        // null.
        Utils.SetInputState(inCharge, Routine.Current!);
        PlayerController.Instance?.SetControl(inCharge);
    }

    void ShowGrowth(float amount)
    {
        if (amount <= 0)
        {
            AskForNotifications();
            return;
        }

        // Growth that arrives during a flight waits here, and the loop in Grow gives it another
        // flight.
        unshownGrowth += amount;
        if (!IsAnimating) Run(Grow());
    }

    IEnumerator<Wait> Grow()
    {
        // Set before the first wait, so that a level gained while a tour still has the camera
        // cannot start a second Grow.
        IsAnimating = true;
        var tours = CameraHighlightController.Instance;

        // A tour that is under way has the camera, and hands it back first.
        yield return Wait.Until(() => tours?.HasCamera != true);
        tours?.AddBlocker(this);
        SetPlayerInCharge(false);
        while (unshownGrowth > 0) yield return Wait.For(FlyOver());

        SetPlayerInCharge(true);
        IsAnimating = false;
        tours?.RemoveBlocker(this);
        AskForNotifications();
    }

    IEnumerator<Wait> FlyOver()
    {
        // Read before the camera moves, since this is the zoom to return to.
        var playZoom = CameraController.Instance?.Camera.OrthographicSize ?? 0;
        yield return Wait.Seconds(PullOutDelay);
        CampWorld.Sound(PullOutSound);
        yield return Glide(Vector3.Zero, OverviewZoom, PullOutTime, Ease.InOutQuart);

        (Diameter, unshownGrowth) = (Diameter + unshownGrowth, 0);
        CampWorld.Sound(WaveSound);
        // Shrunk before it is switched on, so the wave does not show at the size of an earlier
        // one.
        Spread(UpgradeCircleVFX, 0);
        UpgradeCircleVFX?.Active = true;
        Tween.Value(this, 0, Diameter, WaveTime, reach => Spread(UpgradeCircleVFX, reach)).Eased(Ease.OutExpo);
        // Not awaited: it runs beside the wave, and the hold of 5 seconds outlasts both, which
        // take 2.5.
        Glide(Vector3.Zero, OverviewZoom, WaveTime, Ease.OutExpo);
        yield return Wait.Seconds(HoldTime);

        yield return Glide(PlayerController.Instance?.CameraPosition ?? Vector3.Zero, playZoom, ReturnTime, Ease.InOutQuart);
    }

    Wait Glide(Vector3 position, float zoom, float seconds, Ease ease)
    {
        // Without a camera the same time still passes, which keeps the sounds and the wave in
        // step.
        if (CameraController.Instance is not { } rig) return Wait.Seconds(seconds);
        var (fromPosition, fromZoom) = (rig.Object.Position, rig.Camera.OrthographicSize);
        var glide = Tween.Value(this, 0, 1, seconds, progress =>
        {
            rig.Object.Position = Vectors.Blend(fromPosition, position, progress);
            rig.Camera.OrthographicSize = Scalar.Blend(fromZoom, zoom, progress);
        }).Eased(ease);
        return Wait.Until(() => !glide.IsRunning);
    }
}
