/*
 * Each frame FollowPointer sorts the pointer's state into Press, Hold or Release, which raise the
 * tap and drag events and pan the rig; Zoom then reads the wheel, and UpdateCameraBoundary comes
 * last so that it corrects both in the same frame. The handlers share dragging, isPinching and
 * previousPos, the ground point that was grabbed. A drag starts only once the pointer has moved
 * far enough from that point, and its end is reported one frame after the release.
 */
namespace Waylay.Game.Framework;

/// <summary>
/// The rig that carries the camera. It turns the pointer into taps and drags, pans over the ground, zooms by the wheel and
/// keeps the view inside its boundary.
/// </summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    /// <summary>
    /// Compared with a squared distance in world units, so a drag begins beyond about 0.022.
    /// </summary>
    const float DragThresholdSquared = 0.0005f;
    const float SmallestPinch = 0.05f;

    bool disableDragNextFrame, isPinching;
    /// <summary>
    /// Null after a drag has ended or while inputs are disabled; Hold then repeats tap-and-hold
    /// instead of watching for a drag.
    /// </summary>
    Vector3? previousPos;
    Vector3 startPos;
    /// <summary>
    /// The time of the latest press or repeat. Set to float.MaxValue it makes the time elapsed
    /// negative, which blocks repeats until a press sets it again.
    /// </summary>
    float lastTapTime;

    public Event<Action> onTapDown { get; } = new();
    public Event<Action> onTapUp { get; } = new();
    public Event<Action> onTapHoldDown { get; } = new();
    public Event<Action> onDrag { get; } = new();
    public Event<Action> onDragEnd { get; } = new();

    public required Camera Camera { get; init; }

    /// <summary>The allowed area on the ground: X and Y are its centre in x and z. A zero extent pins that axis.</summary>
    public Rect worldBoundary { get; set; }

    /// <summary>The lowest and the highest orthographic size, or field of view.</summary>
    public Vector2 zoomBoundary { get; set; }

    public float ZoomPerNotch { get; init; } = 0.5f;
    public bool ignoreBoundaries { get; set; }
    public bool disableZoom { get; set; } = true;

    /// <summary>A drag does not pan, and raises <see cref="onTapHoldDown"/> each frame instead.</summary>
    public bool disableControl { get; set; }

    public bool disableInputs { get; private set; }
    public bool dragging { get; private set; }

    /// <summary>The latest press began on the interface.</summary>
    public bool tapDownOnUI { get; private set; }

    /// <summary>Where on the screen the latest press began.</summary>
    public Vector2 PressPosition { get; private set; }

    public Vector3 GetWorldPosition(Vector2 screenPosition) =>
        Camera.ScreenToWorld(screenPosition, Camera.Orthographic ? 0 : MathF.Abs(Camera.Position.Z - Object.Position.Z));

    public void DisableControl(bool disable) => disableControl = disable;

    public void IgnoreBoundaries(bool ignore) => ignoreBoundaries = ignore;

    public void SetDisableInputs(bool disable)
    {
        disableInputs = disable;
        ResetTapAndHold();
    }

    /// <summary>No tap-and-hold until the next press.</summary>
    public void ResetTapAndHold() => lastTapTime = float.MaxValue;

    public void SetPosition(Vector3 position) => previousPos = Object.Position = position.WithZ(Object.Position.Z);

    public void ResetPos() => Object.Position = startPos;

    public void SetLookAt(Vector3 position) => Camera.FacePoint(position);

    public bool IsDragging() => dragging;

    public void UpdateCameraBoundary()
    {
        if (ignoreBoundaries || disableControl) return;
        var (left, right) = (WorldAt(Anchor.Left).X, WorldAt(Anchor.Right).X);
        var (bottom, top) = (WorldAt(Anchor.Bottom).Z, WorldAt(Anchor.Top).Z);
        var position = Object.Position;
        Object.Position = position with
        {
            X = Confine(position.X, left, right, worldBoundary.X, worldBoundary.Width),
            Z = Confine(position.Z, bottom, top, worldBoundary.Y, worldBoundary.Height),
        };
    }

    protected override void OnSingletonInit() => startPos = Object.Position;

    protected override void OnFrame()
    {
        FollowPointer();
        Zoom();
        UpdateCameraBoundary();
    }

    /// <summary>
    /// The edges are those of the view and position is the rig's, so the rig shifts by the view's
    /// overshoot. With centre 0 and extent 10 the area runs from -5 to 5: a view from 1 to 7 is 2
    /// too far, and a rig at 4 moves to 2.
    /// </summary>
    static float Confine(float position, float lowEdge, float highEdge, float centre, float extent)
    {
        var (low, high) = (centre - extent / 2, centre + extent / 2);
        // A view that overruns both sides would be pushed one way in this frame and back in the
        // next, so it gets a fixed position instead.
        if (extent == 0 || (lowEdge < low && highEdge > high)) return high;
        if (highEdge > high) return position - (highEdge - high);
        return lowEdge < low ? position + (low - lowEdge) : position;
    }

    Vector3 WorldAt(Vector2 viewportPoint) => GetWorldPosition(viewportPoint * Screen.Size);

    void FollowPointer()
    {
        if (disableInputs)
        {
            (previousPos, dragging) = (null, false);
            return;
        }

        // Closes the drag released in the last frame before a new press is read; done later, the
        // reset would wipe the point that Press has just grabbed.
        if (disableDragNextFrame)
        {
            (previousPos, dragging, disableDragNextFrame) = (null, false, false);
            onDragEnd.Handlers?.Invoke();
        }

        // One branch at most runs in a frame, and a press wins over a release by the other button.
        if (Pointer.WentDown || Pointer.Secondary.WentDown) Press();
        else if (Pointer.WentUp || Pointer.Secondary.WentUp) Release();
        else if (Pointer.IsHeld || Pointer.Secondary.IsHeld) Hold();
    }

    void Press()
    {
        // The other button going down takes over from a running drag, which must not be left hanging.
        var wasDragging = dragging;
        dragging = isPinching = false;
        if (wasDragging) onDragEnd.Handlers?.Invoke();

        (PressPosition, tapDownOnUI) = (Pointer.Position, Utils.IsOnUI());
        previousPos = GetWorldPosition(PressPosition);
        onTapDown.Handlers?.Invoke();
        lastTapTime = Clock.SceneTime;
    }

    void Hold()
    {
        if (dragging)
        {
            // Moves the rig by as much as the ground has slipped under the pointer. Grabbed at x 3
            // with the pointer now over x 5, the rig moves by -2, which brings 3 back under the
            // pointer, so previousPos stays as it is.
            if (disableControl) onTapHoldDown.Handlers?.Invoke();
            else if (previousPos is { } grabbed) Object.Position += (grabbed - GetWorldPosition(Pointer.Position)).WithY(0);
        }
        else if (!Utils.IsOnUI())
        {
            if (previousPos is { } pressed) BeginDragWhenAwayFrom(pressed);
            else RepeatTapAndHold();
        }
    }

    void BeginDragWhenAwayFrom(Vector3 pressed)
    {
        dragging = Vector3.DistanceSquared(pressed, GetWorldPosition(Pointer.Position)) > DragThresholdSquared;
        if (dragging) onDrag.Handlers?.Invoke();
    }

    void RepeatTapAndHold()
    {
        if (Clock.SceneTime - lastTapTime <= StaticScriptable<GameConfig>.Required.TapAndHoldDelay) return;
        onTapHoldDown.Handlers?.Invoke();
        lastTapTime = Clock.SceneTime;
    }

    void Release()
    {
        if (dragging)
        {
            // Until the next frame dragging stays true, so code that asks on the frame of the
            // release still learns that it ended a drag and not a tap.
            disableDragNextFrame = true;
            return;
        }

        if (!isPinching) onTapUp.Handlers?.Invoke();
        isPinching = false;
    }

    void Zoom()
    {
        var change = -Pointer.Wheel * ZoomPerNotch;
        if (disableInputs || disableZoom || MathF.Abs(change) <= SmallestPinch || Utils.IsOnUI()) return;
        // Turning the wheel while a button is down keeps Release from raising onTapUp; the next
        // press clears the flag.
        isPinching = true;
        if (Camera.Orthographic) Camera.OrthographicSize = Zoomed(Camera.OrthographicSize);
        else Camera.FieldOfView = Zoomed(Camera.FieldOfView);

        // Math.Clamp throws if the lower bound exceeds the upper, so zoomBoundary.X must not be
        // above Y.
        float Zoomed(float from) => Math.Clamp(from + change, zoomBoundary.X, zoomBoundary.Y);
    }
}
