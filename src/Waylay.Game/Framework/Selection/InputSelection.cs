namespace Waylay.Game.Framework;

/// <summary>Turns the camera rig's taps and drags into selecting and carrying world objects.</summary>
public sealed class InputSelection : SceneSingleton<InputSelection>
{
    // A carried object floats this far towards the camera, above what it is dragged over.
    const float CarryLift = 1;

    readonly List<ShapeHit> hits = [];
    bool cameraControlDisabled;

    public Event<Action<InputSelectable>> onSelect { get; } = new();
    public Event<Action<InputSelectable>> onDeSelect { get; } = new();
    public Event<Action<InputSelectable>> onDragStart { get; } = new();

    /// <summary>Carries none when the object vanished in mid-drag.</summary>
    public Event<Action<InputSelectable?>> onDragEnd { get; } = new();

    public InputSelectable? CurrentSelection { get => field.IfExists(); private set; }
    public InputSelectable? CurrentDrag { get; private set; }

    /// <summary>The last pointer ray cast.</summary>
    public Ray ray { get; private set; }

    /// <summary>While set, taps select nothing and any drag ends.</summary>
    public bool DisableSelection { get; set; }

    static CameraController Rig => CameraController.Required;

    public void TrySelect()
    {
        if (DisableSelection || Rig.IsDragging()) return;

        // A button that vanishes when it is clicked must not pass the same tap on to what lay behind it.
        var underPointer = Rig.tapDownOnUI ? [] : GetAllInputSelectables();
        if (underPointer.Count == 0) Deselect();
        if (underPointer.Find(candidate => candidate.CanSelect()) is not { } chosen) return;

        if (chosen != CurrentSelection) Deselect();
        CurrentSelection = chosen;
        chosen.Select();
        onSelect.Handlers?.Invoke(chosen);
    }

    public void Deselect()
    {
        if (CurrentSelection is not { } selected) return;
        selected.Deselect();
        onDeSelect.Handlers?.Invoke(selected);
        CurrentSelection = null;
    }

    public void DisableDrag()
    {
        if (CurrentDrag is null) return;
        var dragged = CurrentDrag.IfExists();
        dragged?.DragEnd();
        onDragEnd.Handlers?.Invoke(dragged);
        CurrentDrag = null;
        Rig.DisableControl(cameraControlDisabled);
    }

    /// <summary>Ends the selection and any drag, then starts dragging the given object.</summary>
    public void ReplaceDrag(InputSelectable? selectable)
    {
        Deselect();
        DisableDrag();
        if (selectable is null) return;
        if (selectable.CanDrag)
        {
            CurrentDrag = selectable;
            cameraControlDisabled = Rig.disableControl;
            Rig.DisableControl(true);
            onDragStart.Handlers?.Invoke(selectable);
        }

        selectable.DragStart();
    }

    /// <summary>What lies under the pointer, nearest first; nothing while it is over the interface.</summary>
    public List<InputSelectable> GetAllInputSelectables() => SelectablesAt(Pointer.Position);

    public bool IsSelected(InputSelectable? selectable) => selectable is not null && selectable == CurrentSelection;

    public bool IsSelected(SceneObject? candidate) => IsSelected(candidate?.Get<InputSelectable>());

    protected override void OnSingletonInit()
    {
        if (CameraController.Instance is not { } rig) return;
        rig.onTapUp.Add(TrySelect);
        rig.onTapHoldDown.Add(TrySelect);
        rig.onDrag.Add(OnDrag);
        rig.onDragEnd.Add(DisableDrag);
    }

    protected override void OnFrame()
    {
        if (CurrentDrag is null) return;

        // With its input off the rig drops a drag without a word, so no release would ever put the object down.
        if (Gameplay.IsInterrupted || DisableSelection || CurrentDrag.IsGone || Rig.disableInputs)
        {
            DisableDrag();
            return;
        }

        ray = Rig.Camera.RayThrough(Pointer.Position);
        if (ray.DistanceToGround() is not { } distance) return;
        CurrentDrag.Object.Position = ray.PointAt(distance - CarryLift);
        CurrentDrag.DragUpdate();
    }

    // A mouse can cross a whole cell within a frame, so what counts is what lay under the press.
    void OnDrag()
    {
        if (!DisableSelection) ReplaceDrag(SelectablesAt(Rig.PressPosition).Find(candidate => candidate.CanDrag));
    }

    List<InputSelectable> SelectablesAt(Vector2 screenPoint)
    {
        if (Utils.IsOnUI(screenPoint)) return [];
        ray = Rig.Camera.RayThrough(screenPoint);
        return [.. SolidShapes.AlongRay(ray, hits).Select(hit => hit.Object.Get<InputSelectable>()).OfType<InputSelectable>()];
    }
}
