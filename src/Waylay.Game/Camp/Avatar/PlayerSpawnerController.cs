/*
 * Creates the avatar at a random spawn point when the singleton starts, and replaces it after a
 * death or when the player gets a mount. SpawnPlayer does the creating in all cases; both
 * replacements first take the old avatar away through Dismiss. A death arrives by the avatar's
 * event and, where RespawnPlayerIfDead is set, goes through the delay and the screen cover in
 * Respawn to Replace.
 */
namespace Waylay.Game.Camp;

/// <summary>Creates the avatar, on foot or mounted, and brings it back after its death.</summary>
public sealed class PlayerSpawnerController : SceneSingleton<PlayerSpawnerController>
{
    const float RespawnDelay = 3;
    const float CoverTime = 0.4f;
    const float CoverHold = 2;

    public delegate void OnPlayerSpawn(PlayerController playerController);

    public Event<OnPlayerSpawn> onPlayerSpawn { get; } = new();

    public bool StartMounted { get; set; }
    public bool RespawnPlayerIfDead { get; init; }
    public bool IgnoreCircleBoundaries { get; init; }
    [DialogId] public string StartDialog { get; init; } = "";
    public required IReadOnlyList<SceneObject> PlayerSpawnPoints { get; init; }

    static string MountKey => "force_mount_" + Stage.Scene.Name;

    /// <summary>
    /// The saved flag is kept per scene, so a mount forced in one scene does not carry over to
    /// another.
    /// </summary>
    public bool IsForcedMount() => StartMounted || Database.Instance.GetData(MountKey, false);

    public SceneObject SpawnPlayer()
    {
        StartMounted = IsForcedMount();
        var config = CampWorld.Config;
        var point = Rng.Pick(PlayerSpawnPoints);
        var avatar = CampWorld.Template(StartMounted ? config.PlayerMountedTemplate : config.PlayerNotMountedTemplate)
            .Create(point.Position.WithY(0), point.LocalRotation)
            .Require<PlayerController>();

        avatar.onDeathDelegate.Add(OnPlayerDeath);
        // The flag is only ever added, so an avatar whose template already ignores the boundary
        // keeps doing so.
        avatar.IgnoreCircleBoundaries |= IgnoreCircleBoundaries;
        // Fires before a caller moves the avatar, so after a mount swap listeners see the rider
        // still at the spawn point.
        onPlayerSpawn.Handlers?.Invoke(avatar);
        return avatar.Object;
    }

    /// <returns>The mounted avatar, which stands where the walker stood.</returns>
    public SceneObject ForceSetMountInLevel()
    {
        // Must precede SpawnPlayer, which reads this flag through IsForcedMount to choose the
        // mounted template.
        Database.Instance.SetData(MountKey, true, save: true);
        var walker = PlayerController.Required;
        Dismiss(walker);

        var rider = SpawnPlayer();
        (rider.Position, rider.Rotation) = (walker.Object.Position, walker.Object.Rotation);
        rider.Require<PlayerController>().CameraForwardOffset = walker.CameraForwardOffset;
        return rider;
    }

    public void Respawn(PlayerController playerController, float delay)
    {
        // Unsubscribed at once, so this avatar cannot queue a second respawn during the delay.
        playerController.onDeathDelegate.Remove(OnPlayerDeath);
        Utils.SetInputState(false, this);
        Tween.After(this, delay, () =>
        {
            // A cover that is already closing leads out of the camp, and a new fade would cancel that.
            var cover = LoadingScreen.Required;
            if (!cover.fadeIn) cover.Fade(true, () => Replace(playerController), CoverTime, CoverHold);
        });
    }

    protected override void OnSingletonInit()
    {
        var avatar = SpawnPlayer();
        CameraController.Instance?.Object.Position = avatar.Position;
    }

    protected override void OnFirstFrame() => DialogPanelController.Instance?.PlayDialog(StartDialog);

    void OnPlayerDeath(PlayerController avatar)
    {
        if (RespawnPlayerIfDead) Respawn(avatar, RespawnDelay);
    }

    void Replace(PlayerController fallen)
    {
        // The avatar may have been destroyed during the delay or the fade; a new one is created
        // either way.
        if (fallen.Exists()) Dismiss(fallen);
        Utils.SetInputState(true, this);
        LoadingScreen.Required.Uncover();
        SpawnPlayer();
    }

    void Dismiss(PlayerController avatar)
    {
        // This also switches the shared joystick off, so it has to happen before the successor's
        // start switches it on again.
        avatar.SetControl(false);
        avatar.onDeathDelegate.Remove(OnPlayerDeath);
        avatar.CleanupInstanceCache();
        avatar.Object.DestroyNow();
    }
}
