namespace Waylay.Game.Camp;

/// <summary>
/// Draws the arrow from the avatar to its next objective. An objective is met once its object is gone or inactive.
/// </summary>
public sealed class TutorialObjectIndicatorController : SceneSingleton<TutorialObjectIndicatorController>
{
    ArrowDirectionController? ArrowDirectionController;
    SceneObject? OverrideLookAtObject;
    int index;

    public delegate void OnLookObjectChange(SceneObject? lookObject);

    public Event<OnLookObjectChange> onLookObjectChange { get; } = new();

    public IReadOnlyList<SceneObject> LookAtObjects { get; init; } = [];

    public SceneObject? GetLookAtObject() =>
        OverrideLookAtObject.IfExists() ?? (index < LookAtObjects.Count ? LookAtObjects[index] : null);

    /// <summary>A target that was pointed out is shown even outside the disc.</summary>
    public bool IgnoreHealing() => OverrideLookAtObject.Exists();

    /// <summary>Points at something else until that is gone or cleared.</summary>
    public void SetLookAtObject(SceneObject? target)
    {
        if (!target.Exists()) return;
        OverrideLookAtObject = target;
        SpawnArrow();
    }

    public void ClearLookAtObject(SceneObject? target)
    {
        if (target == OverrideLookAtObject) OverrideLookAtObject = null;
    }

    /// <summary>Moves on to the first objective that is still open.</summary>
    public void ShowArrowToObject()
    {
        while (!IsOpen(GetLookAtObject()) && index < LookAtObjects.Count) index++;
        if (IsOpen(GetLookAtObject()))
        {
            SpawnArrow();
            return;
        }

        ArrowDirectionController?.Cleanup();
        ArrowDirectionController = null;
    }

    public void SpawnArrow()
    {
        ArrowDirectionController ??=
            CampWorld.Template(CampWorld.Config.ArrowIndicatorTemplate).Create<ArrowDirectionController>();
        ArrowDirectionController.Object.Active = true;
    }

    protected override void OnFirstFrame() => ShowArrowToObject();

    protected override void OnAfterUpdates()
    {
        if (ArrowDirectionController is null || PlayerController.Instance is not { } avatar) return;
        if (!IsOpen(GetLookAtObject()))
        {
            var movesOn = index < LookAtObjects.Count;
            ShowArrowToObject();
            if (movesOn) onLookObjectChange.Handlers?.Invoke(GetLookAtObject());
        }

        if (ArrowDirectionController is not { } arrow || GetLookAtObject() is not { Position: var goal }) return;
        arrow.Object.Active = (IgnoreHealing() || CampWorld.IsHealed(goal)) && !CampWorld.IsHeldStill;
        if (arrow.Object.Active) arrow.UpdateArrow(avatar.Object.Position, goal);
    }

    static bool IsOpen(SceneObject? objective) => objective is { IsGone: false, IsActiveInScene: true };
}
