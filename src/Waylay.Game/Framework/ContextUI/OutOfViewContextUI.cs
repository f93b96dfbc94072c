namespace Waylay.Game.Framework;

/// <summary>A context widget with an arrow that points the way to its object while that is off screen.</summary>
public class OutOfViewContextUI : ContextUI
{
    const float IndicatorReach = 0.35f;
    const float FadeDistanceSquared = 5;

    /// <summary>The indicator, which is placed on the screen.</summary>
    public required SceneObject OutOfIndicatorPos { get; init; }

    /// <summary>The indicator's arrow; unturned, it points right.</summary>
    public required SceneObject OutOfIndicatorRot { get; init; }

    public Widget? FadeOutCanvas { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        OutOfIndicatorPos.Active = false;
    }

    public override void UpdateContextUI()
    {
        base.UpdateContextUI();
        var show = ShowContainer();
        if (Container is not null && Container.Active != show)
        {
            Container.Active = show;
            if (show) UpdatePositioning();
        }

        UpdateOutOfViewIndicator(show, fadeOutCanvas: false, IndicatorReach);
    }

    /// <param name="fadeOutCanvas">Fade the widget the farther away its object is.</param>
    /// <param name="magnitude">The farthest the indicator gets from the middle, as a fraction of the screen.</param>
    public virtual void UpdateOutOfViewIndicator(bool showContainer, bool fadeOutCanvas, float magnitude)
    {
        if (!IsAttached()) return;
        var point = CameraController.Required.Camera.WorldToViewport(AnchorPoint);
        var onScreen = point is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
        OutOfIndicatorPos.Active = showContainer && !onScreen;
        if (OutOfIndicatorPos.Active) PointTowards(point.XY(), magnitude);
        FadeOutCanvas?.Opacity = fadeOutCanvas ? 1 - point.XY().LengthSquared() / FadeDistanceSquared : 1;
    }

    public virtual bool ShowContainer() => IsAttached() && !Gameplay.IsInterrupted;

    void PointTowards(Vector2 viewportPoint, float magnitude)
    {
        // The depth counts towards the length, which draws the indicator in while its object is only just out of view.
        var middle = new Vector3(0.5f);
        var place = (viewportPoint.AtDepth() - middle).Limited(magnitude) + middle;
        OutOfIndicatorPos.Position = Camera.ViewportToScreen(place) with { Z = 0 };
        OutOfIndicatorRot.Angles = new(0, 0, (Object.Position - OutOfIndicatorPos.Position).XY().Angle());
    }
}
