namespace Waylay.Harness;

// The player's finger. All of it goes through the same input queue as the window's mouse.
public abstract partial class TestRun
{
    const int DragFrames = 8;

    /// <summary>Where a widget's centre, or a world object, is on the screen.</summary>
    public Vector2 ScreenPoint(SceneMember target)
    {
        WidgetLayout.ArrangePending();
        return target.Object is Widget widget ? widget.ScreenArea.Centre : ScreenPoint(target.Object.Position);
    }

    public Vector2 ScreenPoint(Vector3 worldPosition) => Camera.Main!.WorldToScreen(worldPosition).XY();

    public void Press(Vector2 point)
    {
        App.Input.MoveTo(point);
        App.Input.Press();
        Step();
    }

    public void MoveTo(Vector2 point, int frames = DragFrames)
    {
        var from = Pointer.Position;
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.MoveTo(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    /// <summary>Takes two frames, because a drag ends one frame after its release.</summary>
    public void Release(Vector2? at = null)
    {
        if (at is { } point) App.Input.MoveTo(point);
        App.Input.Release();
        Step(2);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Tap(SceneMember target) => Tap(ScreenPoint(target));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Step();
        Release();
    }

    public void Roll(float notches, Vector2 at)
    {
        App.Input.MoveTo(at);
        App.Input.Roll(notches);
        Step();
    }
}
