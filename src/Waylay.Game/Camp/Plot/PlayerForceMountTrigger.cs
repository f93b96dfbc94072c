namespace Waylay.Game.Camp;

/// <summary>The mount waiting in the world: walking up to it puts the avatar in the saddle for good.</summary>
public sealed class PlayerForceMountTrigger : CircleInclusionHighlightController
{
    [SoundId] const string MountSound = "trumpet";

    [DialogId] public string MountDialog { get; init; } = "";

    protected override void OnCreated()
    {
        if (PlayerSpawnerController.Instance?.IsForcedMount() == true) base.DestroyComponent();
        else base.OnCreated();
    }

    // Having been reached by the disc is no reason to go: the mount waits until it is ridden.
    protected override void DestroyComponent() { }

    protected override void OnTriggerBegan(SolidShape other)
    {
        if (IsDoomed || !CampWorld.IsHealed(Object.Position) || other.Get<PlayerController>() is null) return;
        CampWorld.Sound(MountSound);
        var rider = PlayerSpawnerController.Required.ForceSetMountInLevel();
        CameraHighlightController.Instance?.Highlight(rider);
        DialogPanelController.Instance?.PlayDialog(MountDialog);
        base.DestroyComponent();
    }
}
