namespace Waylay.Game.Framework;

/// <summary>Makes, pools and updates the scene's context widgets: at most one for each object in the world.</summary>
public sealed class ContextUIController : SceneSingleton<ContextUIController>
{
    readonly OrderedDictionary<SceneObject, ContextUI> contextUis = [];
    readonly Dictionary<string, Queue<ContextUI>> pool = [];

    // A widget's update may add or release widgets, so each frame walks a copy of the registry.
    readonly List<ContextUI> updating = [];

    ContextUIConfig contextUIConfiguration = null!;

    /// <summary>The layer beneath the rest of the interface.</summary>
    public Widget ParentFirstSiblings { get; private set; } = null!;

    /// <summary>The layer above the rest of the interface.</summary>
    public Widget ParentLastSiblings { get; private set; } = null!;

    /// <summary>The object's widget of that id, in place of any other it had. Without an object the widget floats free.</summary>
    public ContextUI AddContext(SceneObject? attached, SceneObject? pivot, string contextId, bool firstSiblings)
    {
        if (GetContext<ContextUI>(attached) is { } current && current.data.id == contextId)
        {
            current.Refresh();
            return current;
        }

        RemoveContext(attached);
        var entry = contextUIConfiguration.GetContextUI(contextId)
            ?? throw new KeyNotFoundException($"There is no context widget '{contextId}'.");
        var widget = TakeFromPool(contextId)
            ?? entry.ContextUi.Create<ContextUI>(firstSiblings ? ParentFirstSiblings : ParentLastSiblings);
        if (attached.Exists()) contextUis[attached] = widget;
        widget.Setup(attached, pivot, entry);
        return widget;
    }

    public T AddContext<T>(SceneObject? attached, SceneObject? pivot, string contextId, bool firstSiblings) where T : ContextUI =>
        (T)AddContext(attached, pivot, contextId, firstSiblings);

    /// <summary>A widget that stays where a point of the world is on the screen right now.</summary>
    public T AddFloatingContextUI<T>(Vector3 worldPosition, string contextId, bool firstSiblings) where T : ContextUI
    {
        var widget = AddContext<T>(null, null, contextId, firstSiblings);
        widget.Object.SendToBack();
        widget.Object.Position = Camera.Main!.WorldToScreen(worldPosition) with { Z = 0 };
        return widget;
    }

    public T? GetContext<T>(SceneObject? attached) where T : ContextUI =>
        attached.Exists() && contextUis.TryGetValue(attached, out var widget) ? (T?)widget.IfExists() : null;

    /// <summary>Releases the object's widget for reuse.</summary>
    public void RemoveContext(SceneObject? attached)
    {
        if (!attached.Exists() || !contextUis.Remove(attached, out var widget) || widget.IsGone) return;
        widget.Cleanup();
        if (!pool.TryGetValue(widget.data.id, out var released)) pool[widget.data.id] = released = [];
        released.Enqueue(widget);
        widget.Object.Active = false;
    }

    public void RemoveAllContext()
    {
        foreach (var widget in contextUis.Values) widget.Object.Destroy();
        contextUis.Clear();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        var canvas = InterfaceRoot.Current ?? throw new InvalidOperationException("The scene has no main interface root.");
        ParentFirstSiblings = canvas.Add(new Widget("_context_ui_parent_first").Stretched());
        ParentFirstSiblings.SendToBack();
        ParentLastSiblings = canvas.Add(new Widget("_context_ui_parent_last").Stretched());
        contextUIConfiguration = StaticScriptable<ContextUIConfig>.Required;
    }

    // After everything has moved, or the widgets would trail a frame behind their objects.
    protected override void OnAfterUpdates()
    {
        CollectLivingWidgets();
        foreach (var widget in updating)
        {
            if (widget.IsGone || widget.attached is null) continue;
            if (widget.DontOverlap) ContextUIOverlap.MakeWay(widget, updating);
            Log.Guard(widget, static widget => widget.UpdateContextUI());
        }
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        RemoveAllContext();
        if (Object.Scene!.IsLoaded) ParentFirstSiblings?.DestroyNow();
    }

    void CollectLivingWidgets()
    {
        updating.Clear();
        for (var i = 0; i < contextUis.Count; i++)
        {
            var widget = contextUis.GetAt(i).Value;
            if (widget.IsGone) contextUis.RemoveAt(i--);
            else updating.Add(widget);
        }
    }

    ContextUI? TakeFromPool(string contextId)
    {
        if (!pool.TryGetValue(contextId, out var released)) return null;
        while (released.TryDequeue(out var widget))
        {
            if (widget.IsGone || widget.Object.IsDoomed) continue;
            widget.Object.Active = true;
            return widget;
        }

        return null;
    }
}
