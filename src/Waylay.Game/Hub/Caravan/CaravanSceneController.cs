namespace Waylay.Game.Hub;

/// <summary>The row of wagons in the caravan view: those the player owns, and the next one to buy.</summary>
public sealed class CaravanSceneController : Component
{
    const float FocusSeconds = 0.3f;

    public required SceneObject SceneParent { get; init; }

    /// <summary>From one wagon to the next.</summary>
    public required float VerticalSpace { get; init; }

    /// <summary>By wagon index.</summary>
    public List<WagonSceneController> SceneWagons { get; } = [];

    /// <summary>The wagon that the camera last moved to.</summary>
    public WagonSceneController? FocusSceneWagonController { get; private set; }

    static CameraController Rig => CameraController.Required;

    public void AddWagon(int index)
    {
        if (DataLoader.Instance.GetWagonData(index, false) is { } row)
        {
            var wagon = StaticScriptable<TemplateConfig>.Required.GetTemplate(row.Template)
                .Create<WagonSceneController>(SceneParent);
            wagon.Init(index);
            SceneWagons.Insert(index, wagon);
        }

        for (var i = 0; i < SceneWagons.Count; i++) SceneWagons[i].Object.LocalPosition = new(0, 0, VerticalSpace * i);
        LetCameraReachRear();
    }

    public void FocusOnWagon()
    {
        var focus = CaravanController.Instance.GetUpgradeFocusWagon();
        foreach (var wagon in SceneWagons)
        {
            if (wagon.ActiveWagonData != focus) continue;
            if (wagon == FocusSceneWagonController) return;
            FocusSceneWagonController = wagon;
            Tween.CancelAll(Rig);
            Tween.MoveLocal(Rig, Axis.Z, wagon.Object.Position.Z, FocusSeconds).Eased(Ease.InOutExpo);
            return;
        }
    }

    public void OnSceneChange()
    {
        Tween.CancelAll(Rig);
        FocusSceneWagonController = null;
    }

    protected override void OnCreated()
    {
        NavigationHUD.Required.onSceneChange.Add(OnSceneChange);
        for (var i = 0; i <= CaravanController.Instance.ActiveCaravan.Count; i++) AddWagon(i);
    }

    protected override void OnFrame()
    {
        var (shown, owned) = (SceneWagons.Count, CaravanController.Instance.ActiveCaravan.Count);
        if (owned >= shown && DataLoader.Instance.WagonDatas.Count > shown) AddWagon(shown);
        if (NavigationHUD.Required.IsCaravanUpgradeScene) FocusOnWagon();
    }

    // A drag may pan from the view's resting place up to a wagon's length behind the last one.
    void LetCameraReachRear()
    {
        var front = -Rig.Camera.OrthographicSize;
        var rear = MathF.Max(-front, SceneParent.LocalPosition.Z + VerticalSpace * (SceneWagons.Count + 1));
        Rig.worldBoundary = Rig.worldBoundary with { Y = (front + rear) / 2, Height = rear - front };
    }
}
