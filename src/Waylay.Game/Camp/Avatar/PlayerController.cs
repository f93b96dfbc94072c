/*
 * Turns a drag into movement of the avatar, holds it on the land and moves the camera rig after
 * it. Each frame OnFrame works out whether control is blocked, then steers and clamps;
 * OnAfterUpdates places the camera once the frame's movement is done. DisableControl gates both.
 * NPCController does the actual moving and HPController reports the death, which OnDeath passes on
 * to this class's own listeners.
 */
namespace Waylay.Game.Camp;

/// <summary>The avatar: steered by dragging anywhere, kept inside the disc and followed by the camera.</summary>
public sealed class PlayerController : SceneSingleton<PlayerController>
{
    const float LookAheadRate = 0.5f;

    AudioClipPoolItem? poolItem;

    public delegate void OnDeathDelegate(PlayerController playerController);

    public Event<OnDeathDelegate> onDeathDelegate { get; } = new();

    /// <summary>May leave the healed disc, though not the largest plot.</summary>
    public bool IgnoreCircleBoundaries { get; set; }

    [SoundId] public string RunSFX { get; init; } = "";
    public float CameraZoomRatio { get; init; } = 1;
    public NPCController NPCController => field ??= Require<NPCController>();
    public HPController HPController => field ??= Require<HPController>();
    public bool ZoomOut { get; private set; }

    /// <summary>How far the camera is ahead of the avatar.</summary>
    public Vector3 CameraForwardOffset { get; set; }

    /// <summary>Where the camera belongs while it follows the avatar.</summary>
    public Vector3 CameraPosition => Object.Position + CameraForwardOffset;

    public bool DisableControl { get; private set; }
    public Vector3 Direction { get; private set; }

    // The rig's, which also sees a press that began while the controls were off.
    static Vector2 StartMousePos => CameraController.Required.PressPosition;

    /// <summary>
    /// OnFrame compares DisableControl with its own conditions, so a state set here that disagrees
    /// with them is reversed on the next frame.
    /// </summary>
    public void SetControl(bool Active)
    {
        if (!Active) Stop();
        DisableControl = !Active;
        JoystickHUD.Instance?.SetState(Active);
    }

    public void Stop()
    {
        NPCController.Stop(resetCurrent: true);
        NPCController.GetBody().Halt();
        StopRunSound();
    }

    public void Revive()
    {
        HPController.Revive();
        SetControl(true);
    }

    public void SetZoom(bool ZoomOut) => this.ZoomOut = ZoomOut;

    protected override void OnSingletonInit()
    {
        HPController.onDeathDelegate.Add(OnDeath);
        SetControl(true);
    }

    protected override void OnFrame()
    {
        var blocked = CampWorld.IsHeldStill || HPController.IsDead();
        if (blocked != DisableControl) SetControl(!blocked);
        if (blocked) return;
        Steer();
        StayOnLand();
    }

    protected override void OnAfterUpdates()
    {
        if (DisableControl || CameraController.Instance is not { } rig) return;
        var config = CampWorld.Config;
        var moving = NPCController.isAccelerating;
        // A speed boost takes precedence, so a boosted avatar keeps the boost size even while it
        // stands still.
        var size = NPCController.IsMovementSpeedBoosted() ? config.CameraOrthoSizeSpeedboost
            : moving ? config.CameraOrthoSizeAccelerating
            : config.CameraOrthoSizeBasic;
        size *= (ZoomOut ? config.CameraZoomMult : 1) * CameraZoomRatio;

        var ahead = moving ? Direction * config.CameraForwardOffset : Vector3.Zero;
        // With a frame of 0.02 s the offset blends by 0.01 and the zoom below by 0.02, so the
        // look-ahead follows at half the pace of the zoom.
        CameraForwardOffset = Vectors.Blend(CameraForwardOffset, ahead, Clock.Delta * LookAheadRate);
        rig.Object.Position = CameraPosition;
        rig.Camera.OrthographicSize = Scalar.Blend(rig.Camera.OrthographicSize, size, Clock.Delta);
    }

    /// <summary>
    /// The looping clip is played by AudioController, so it is let go here too when the avatar goes
    /// without a Stop.
    /// </summary>
    protected override void OnDisabled() => StopRunSound();

    void Steer()
    {
        // On the frame of the press nothing is decided: movement, joystick and run sound stay as
        // they are.
        if (Pointer.WentDown) return;
        if (CameraController.Instance is not { dragging: true })
        {
            JoystickHUD.Instance?.SetDefault();
            Stop();
            return;
        }

        var pull = Pointer.Position - StartMousePos;
        // Screen up becomes ground Z. Only the direction counts: a pull of (30, 40) gives (0.6, 0,
        // 0.8), and a longer one the same.
        Direction = new Vector3(pull.X, 0, pull.Y).Unit();
        NPCController.SetMovementDir(Direction, instantVel: false);
        JoystickHUD.Instance?.Use(StartMousePos, pull);
        // A held clip means that the run sound is already looping; without this check each frame
        // of the drag would start another.
        if (poolItem is not null) return;
        poolItem = AudioController.Instance?.Play2DAudioClip(RunSFX, rangePitch: false);
        poolItem?.KeepLooping();
    }

    void StayOnLand()
    {
        if (CircleLandController.Instance is not { } land) return;
        var body = NPCController.GetBody();
        // The outer clamp applies in both cases; the flag only skips the tighter one to the healed
        // disc.
        body.Position = land.ClampInsideMax(IgnoreCircleBoundaries ? body.Position : land.ClampInsideHealed(body.Position));
    }

    void StopRunSound()
    {
        poolItem?.ReleaseAfter(0);
        poolItem = null;
    }

    // An avatar that is destroyed has been replaced, and the joystick is its successor's by then.
    void OnDeath(HPController health, bool fromDestroy)
    {
        if (fromDestroy) return;
        SetControl(false);
        onDeathDelegate.Handlers?.Invoke(this);
    }
}
