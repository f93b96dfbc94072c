namespace Waylay.Engine.Widgets;

/// <summary>
/// Deals the pointer out to the widgets at the start of each frame, before the world sees it. A scene has one.
/// While it is not <see cref="Component.Enabled"/> no widget hears of the pointer, and a press under way is called off.
/// </summary>
public sealed class InputDispatcher : Component
{
    /// <summary>How far a press must travel to be a drag, in pixels of the virtual screen.</summary>
    public const float DragThreshold = 24;

    SceneObject? hovered, pressed, draggable;
    Vector2 pressPoint;

    /// <summary>The scene's dispatcher, whether it is switched on or not.</summary>
    public static InputDispatcher? Current => PerRun<State>.Value.Current.IfExists();

    public bool IsDragging { get; private set; }

    bool HasLeftPressPoint => Vector2.Distance(Pointer.Position, pressPoint) > DragThreshold;

    /// <summary>The topmost widget that blocks the pointer at a point of the screen, even while input is switched off.</summary>
    public Widget? WidgetAt(Vector2 screenPoint) => WidgetRoot.HitTest(screenPoint);

    protected override void OnCreated() => PerRun<State>.Value.Current = this;

    internal void Dispatch()
    {
        if (!IsRunning || pressed is { IsActiveInScene: false }) Release();
        if (!IsRunning || draggable is { IsActiveInScene: false }) EndDrag();
        if (!IsRunning) return;

        var hit = WidgetAt(Pointer.Position);
        Hover(hit);
        if (Pointer.Wheel != 0) Notify<IWheelTarget>(Nearest<IWheelTarget>(hit), static it => it.OnWheelRolled(Pointer.Wheel));

        if (Pointer.WentDown) Press(hit);
        else if (Pointer.IsHeld) Drag();
        else if (Pointer.WentUp) Lift(hit);
    }

    static SceneObject? Nearest<T>(SceneObject? from) where T : class => Nearest<T, T>(from);

    static SceneObject? Nearest<TOne, TOther>(SceneObject? from)
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate is TOne or TOther) return candidate;
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { Enabled: true } and (TOne or TOther)) return candidate;
            }
        }

        return null;
    }

    static void Notify<T>(SceneObject? receiver, Action<T> notice) where T : class
    {
        if (!receiver.Exists()) return;
        if (receiver is T self) Log.Guard(self, notice);
        for (var i = 0; i < receiver.Components.Count; i++)
        {
            if (receiver.Components[i] is { Enabled: true } and T target) Log.Guard(target, notice);
        }
    }

    static SceneObject? IfListening(SceneObject? receiver) => receiver is Widget { AcceptsInput: false } ? null : receiver;

    void Hover(Widget? hit)
    {
        var target = Nearest<IHoverTarget>(hit);
        if (target == hovered) return;
        hovered = target;
        Notify<IHoverTarget>(IfListening(target), static target => target.OnPointerEntered());
    }

    void Press(Widget? hit)
    {
        pressPoint = Pointer.Position;
        pressed = IfListening(Nearest<IPressTarget, IClickTarget>(hit));
        draggable = IfListening(Nearest<IDragTarget>(hit));
        Notify<IPressTarget>(pressed, static target => target.OnPressed());
    }

    void Drag()
    {
        if (draggable is null) return;
        if (!IsDragging)
        {
            if (!HasLeftPressPoint) return;
            IsDragging = true;
            if (pressed != draggable) Release();
            Notify<IDragTarget>(draggable, static target => target.OnDragBegan());
        }

        Notify<IDragTarget>(draggable, static target => target.OnDragged());
    }

    void Lift(Widget? hit)
    {
        var dragged = IsDragging || (draggable is not null && HasLeftPressPoint);
        var clicked = !dragged && Nearest<IPressTarget, IClickTarget>(hit) == pressed ? pressed : null;
        Release();
        EndDrag();
        Notify<IClickTarget>(IfListening(clicked), static target => target.OnClicked());
    }

    void Release()
    {
        var released = pressed;
        pressed = null;
        Notify<IPressTarget>(released, static target => target.OnReleased());
    }

    void EndDrag()
    {
        var dragged = IsDragging ? draggable : null;
        (draggable, IsDragging) = (null, false);
        Notify<IDragTarget>(dragged, static target => target.OnDragEnded());
    }

    sealed class State
    {
        public InputDispatcher? Current;
    }
}
