namespace Waylay.Game.Framework;

/// <summary>Shows the player what is new: the camera glides to each queued object in turn, then back to where it was.</summary>
public sealed class CameraHighlightController : SceneSingleton<CameraHighlightController>
{
    const float GlideTime = 1;
    const float MoveToTime = 0.25f;

    readonly HashSet<object> blockers = [];
    readonly Queue<HighlightableObject> queueHighlightable = [];
    Routine? tour;
    float scaleZoomTime = 1;
    bool isMovingTo;

    /// <summary>A tour has taken the camera from the player and not yet brought it back.</summary>
    public bool HasCamera { get; private set; }

    static CameraController Rig => CameraController.Required;
    static bool IsDialogActive => DialogPanelController.Instance?.IsActive() == true;

    bool IsHeldUp => SceneCache.Instance.IsAnyPanelOpen || AreThereBlockers();

    /// <param name="scaleZoomTime">Every duration of the tour is divided by it.</param>
    public void Highlight(HighlightableObject? obj, float scaleZoomTime = 1)
    {
        if (!obj.Exists()) return;
        this.scaleZoomTime = scaleZoomTime;
        if (obj.PunchScaleOnHighlight) obj.PopIn();
        queueHighlightable.Enqueue(obj);
        if (tour is not { IsRunning: true }) tour = SceneAttachment.AttachRoutine(Tour());
    }

    public void Highlight(SceneObject? obj, float scaleZoomTime = 1) => Highlight(obj?.Get<HighlightableObject>(), scaleZoomTime);

    public bool IsAnimating() => tour is { IsRunning: true } || IsDialogActive || AreThereBlockers();

    /// <summary>Until it is removed again, tours wait and <see cref="IsAnimating"/> is true.</summary>
    public void AddBlocker(object blocker) => blockers.Add(blocker);

    public void RemoveBlocker(object blocker) => blockers.Remove(blocker);

    public bool AreThereBlockers() => blockers.Count > 0;

    /// <summary>A quick glide over the ground.</summary>
    public void MoveTo(SceneObject? target, Vector3 offset)
    {
        if (!target.Exists()) return;
        isMovingTo = true;
        Utils.SetInputState(false, this);
        var rig = Rig.Object;
        var destination = (target.Position + offset).WithY(rig.Position.Y);
        Tween.Value(this, rig.Position, destination, MoveToTime, position => rig.Position = position)
            .Eased(Ease.InOutQuart)
            .Then(() =>
            {
                isMovingTo = false;
                Utils.SetInputState(true, this);
            });
    }

    public bool IsMovingTo() => isMovingTo;

    public void ClearQueue() => queueHighlightable.Clear();

    protected override void OnRemoved()
    {
        SceneAttachment.StopOneRoutine(tour);
        initialised = false;
    }

    IEnumerator<Wait> Tour()
    {
        // Whatever holds the tour up may be flying the camera about, and only afterwards is the view the player's own.
        yield return Wait.Until(() => !IsHeldUp);
        var (startPosition, startZoom) = (Rig.Object.Position, Rig.Camera.OrthographicSize);
        HasCamera = true;
        Utils.SetInputState(false, Routine.Current!);

        while (queueHighlightable.Count > 0)
        {
            do yield return Wait.NextFrame;
            while (IsDialogActive || IsHeldUp);

            if (!queueHighlightable.TryPeek(out var stop)) break;
            if (stop.Exists()) yield return Wait.For(Visit(stop));
            if (queueHighlightable.TryPeek(out var first) && first == stop) queueHighlightable.Dequeue();
        }

        yield return Wait.For(Glide(startPosition, startZoom));
        HasCamera = false;
        Utils.SetInputState(true, Routine.Current!);
    }

    // An object that fails to react must not leave the player with a tour that never hands the controls back.
    IEnumerator<Wait> Visit(HighlightableObject stop)
    {
        Log.Guard(stop.HighLightStart);
        yield return Wait.For(Glide(stop.Object.Position, stop.CameraZoom));
        if (stop.Exists()) Log.Guard(stop, Arrive);

        yield return Wait.Until(() => !IsDialogActive);
        if (!stop.Exists()) yield break;
        yield return Wait.Seconds(stop.ZoomDuration / scaleZoomTime);
        if (stop.Exists()) Log.Guard(stop.HighlightCompleted);
    }

    static void Arrive(HighlightableObject stop)
    {
        stop.TriggerHighlightAction();
        stop.Highlight();
        DialogPanelController.Instance?.PlayDialog(stop.DialogId);
    }

    IEnumerator<Wait> Glide(Vector3 position, float zoom)
    {
        var (rig, camera) = (Rig.Object, Rig.Camera);
        var (fromPosition, fromZoom) = (rig.Position, camera.OrthographicSize);
        var glide = Tween.Value(this, 0, 1, GlideTime / scaleZoomTime, progress =>
        {
            rig.Position = Vectors.Blend(fromPosition, position, progress);
            camera.OrthographicSize = Scalar.Blend(fromZoom, zoom, progress);
        }).Eased(Ease.InOutQuart);
        yield return Wait.Until(() => !glide.IsRunning);
    }
}
