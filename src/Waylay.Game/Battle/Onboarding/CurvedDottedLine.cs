namespace Waylay.Game.Battle;

/// <summary>An arc of travelling dots with an arrow at its end, which shows a new player their next move.</summary>
public sealed class CurvedDottedLine : SceneSingleton<CurvedDottedLine>
{
    const float PointerGap = 0.75f;
    const float PointerLength = 2.5f;

    readonly List<Widget> dotPool = [];
    Widget? arrowInstance;
    float animOffset;

    public required Template dotTemplate { get; init; }

    /// <summary>Points right at no rotation.</summary>
    public required Template arrowTemplate { get; init; }

    public int dotCount { get; init; } = 20;

    /// <summary>How far above the middle of the line the arc's control point lies, in pixels.</summary>
    public float curveHeight { get; init; } = 100;

    /// <summary>A dot's scale, from 0 at the start to 1 at the end.</summary>
    public required Func<float, float> sizeOverLine { get; init; }

    /// <summary>When both are set, the line follows them.</summary>
    public SceneObject? startPoint { get; set; }

    public SceneObject? endPoint { get; set; }

    /// <summary>In arc lengths a second.</summary>
    public float animationSpeed { get; init; } = 0.5f;

    public bool IsShown => arrowInstance is { Active: true };

    public void DrawLine(Vector3 start, Vector3 end)
    {
        var camera = CameraController.Required.Camera;
        var (from, to) = (WorldToUIPos(start, camera), WorldToUIPos(end, camera));
        var control = (from + to) / 2 + new Vector2(0, curveHeight);
        FillPool();

        // Dots are alike, so each keeps its place in the draw order and slides only as far as the next one's start.
        var slide = animOffset * dotCount % 1;
        for (var i = 0; i < dotCount; i++)
        {
            var t = (i + slide) / dotCount;
            dotPool[i].Offset = Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            dotPool[i].Scaled(sizeOverLine(t)).Active = true;
        }

        arrowInstance ??= arrowTemplate.Create<Widget>(Object);
        arrowInstance.Offset = to;
        arrowInstance.Active = true;
        if (dotCount >= 2) arrowInstance.LocalRoll = (to - dotPool[dotCount - 2].Offset).Angle();
    }

    /// <summary>An arc that ends just short of a widget and points at it.</summary>
    public void DrawArrowForUI(Widget target, bool fromTop)
    {
        var away = fromTop ? Vector3.UnitY : -Vector3.UnitY;
        var end = Battlefield.PointUnder(target.Position.XY()) + away * PointerGap;
        DrawLine(end + away * PointerLength, end);
    }

    public void Clear()
    {
        foreach (var dot in dotPool) dot.Active = false;
        if (Object.Active) arrowInstance?.Active = false;
    }

    public Vector2 WorldToUIPos(Vector3 point, Camera? camera) => Object.ToLocal(camera?.WorldToScreen(point) ?? point).XY();

    protected override void OnFirstFrame() => FillPool();

    protected override void OnFrame()
    {
        if (startPoint.Exists() && endPoint.Exists()) DrawLine(startPoint.Position, endPoint.Position);
        if (IsShown) animOffset = (animOffset + Clock.Delta * animationSpeed) % 1;
    }

    void FillPool()
    {
        while (dotPool.Count < dotCount) dotPool.Add(dotTemplate.Create<Widget>(Object).Inactive());
    }
}
