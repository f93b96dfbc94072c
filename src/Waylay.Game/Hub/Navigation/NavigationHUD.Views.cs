namespace Waylay.Game.Hub;

// The two views lie one behind the other in depth, and slide past the camera.
public sealed partial class NavigationHUD
{
    const float SwitchSeconds = 0.5f;

    public delegate void OnSceneChange();

    /// <summary>A switch of views begins, or the trip's timer has just been hidden.</summary>
    public Event<OnSceneChange> onSceneChange { get; } = new();

    public required SceneObject CampScene { get; init; }
    public required SceneObject CaravanScene { get; init; }

    /// <summary>How far away the hidden view is.</summary>
    public float VerticalOffset { get; init; } = 30;

    /// <summary>Where the camera rig stands for the upgrades.</summary>
    public Vector3 CameraHorizontalOffsetUpgrade { get; init; }

    /// <summary>The caravan is shown, with or without its upgrades. False during a switch either way.</summary>
    public bool IsCaravanScene { get; private set; }

    public bool IsCaravanUpgradeScene { get; private set; }
    public bool IsAnimatingSceneChange { get; private set; }

    /// <summary>The settlement is shown and at rest.</summary>
    public bool IsCampScene => !IsCaravanScene && !IsAnimatingSceneChange;

    static CameraController Rig => CameraController.Required;

    public void GotoCaravanScene(bool upgrade)
    {
        if (IsAnimatingSceneChange) return;
        CaravanEmptyStatus.Active = !upgrade && Caravan.IsEmpty();
        CaravanArrived.Active = RaidContainer.Active = false;
        BeginSwitch();

        if (upgrade) SlideCamera(CameraHorizontalOffsetUpgrade);
        Slide(CaravanScene, 0);
        Slide(CampScene, -VerticalOffset).Then(() =>
        {
            (IsCaravanScene, IsCaravanUpgradeScene) = (true, upgrade);
            CaravanUpgradeContainer.Active = upgrade;
            CampSceneButton.Active = !upgrade;
            Rig.disableControl = Rig.ignoreBoundaries = upgrade;
            Rig.worldBoundary = Rig.worldBoundary with { X = upgrade ? CameraHorizontalOffsetUpgrade.X : 0 };
            InventoryHUD.Instance?.Object.Active = upgrade;
            EndSwitch();
        });
    }

    public void GotoCampScene()
    {
        if (IsAnimatingSceneChange) return;
        InventoryHUD.Instance?.Object.Active = false;
        Rig.disableControl = true;
        IsCaravanScene = IsCaravanUpgradeScene = CaravanUpgradeContainer.Active = false;
        BeginSwitch();

        SlideCamera(new(0, Rig.Object.Position.Y, 0));
        Slide(CampScene, 0);
        Slide(CaravanScene, VerticalOffset).Then(() =>
        {
            UpdateStatus();
            CaravanSceneButton.Active = RaidContainer.Active = true;
            EndSwitch();
        });
    }

    static Tween Slide(SceneObject view, float z) => Tween.Move(view, Axis.Z, z, SwitchSeconds).Eased(Ease.InOutExpo);

    // Not the rig's own tween: a trip that ends during the switch cancels those, which would leave the view off centre.
    void SlideCamera(Vector3 to) =>
        Tween.Value(this, Rig.Object.Position, to, SwitchSeconds, position => Rig.Object.Position = position)
            .Eased(Ease.InOutExpo);

    void BeginSwitch()
    {
        Utils.SetInputState(false, this);
        IsAnimatingSceneChange = true;
        CaravanSceneButton.Active = CampSceneButton.Active = false;
        onSceneChange.Handlers?.Invoke();
        AudioController.Instance?.Play2DAudioClip("woosh", rangePitch: true);
    }

    void EndSwitch()
    {
        IsAnimatingSceneChange = false;
        UpdateNotification();
        Utils.SetInputState(true, this);
    }
}
