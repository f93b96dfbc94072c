/*
 * Asks the scene's ContextUIController for the widget registered to this object and keeps a
 * reference to it, either on the first frame or on the first GetAttachedContextUI call. The
 * controller owns and pools the widget, so detaching hands it back for reuse instead of destroying
 * it.
 */
namespace Waylay.Game.Framework;

/// <summary>Gives an object in the world its context widget.</summary>
public sealed class ContextUIAttacher : Component
{
    [ContextUIId] public string ContextUIId { get; set; } = "";
    public Vector3 Offset { get; set; }
    public SceneObject? Pivot { get; set; }
    public bool AutoAttach { get; set; } = true;

    /// <summary>None before attaching and after detaching.</summary>
    public ContextUI? contextUI { get => field.IfExists(); private set; }

    public void AttachContextUI()
    {
        if (contextUI is not null || ContextUIId == "") return;
        var widget = ContextUIController.Required.AddContext(Object, Pivot, ContextUIId, firstSiblings: true);
        contextUI = widget;
        // Setup leaves the offset alone, so a widget from the pool would otherwise keep its last
        // user's; it is set before Refresh, which positions the widget with it.
        widget.offset = Offset;
        widget.Refresh();
    }

    public void DeattachContextUI()
    {
        if (contextUI is null || ContextUIId == "") return;
        ContextUIController.Instance?.RemoveContext(Object);
        contextUI = null;
    }

    /// <summary>Attaches the widget first if need be.</summary>
    public T? GetAttachedContextUI<T>() where T : ContextUI
    {
        AttachContextUI();
        return (T?)contextUI;
    }

    public SceneObject GetPivot() => Pivot.IfExists() ?? Object;

    protected override void OnFirstFrame()
    {
        if (AutoAttach) AttachContextUI();
    }
}
