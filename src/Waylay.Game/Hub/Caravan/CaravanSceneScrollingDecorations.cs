namespace Waylay.Game.Hub;

/// <summary>Scenery that passes the caravan while it travels, and comes round again once it has left the screen.</summary>
public sealed class CaravanSceneScrollingDecorations : Component
{
    /// <summary>How far it jumps back, in halves of the view's height.</summary>
    public const float LapInHalfViews = 2.5f;

    const float ReturnSeconds = 0.3f;

    IdleAnimation? IdleAnimation;
    bool isVisible, isTraveling;
    Vector3 localPosition;

    public float Speed { get; init; } = 1;
    public required Vector3 Direction { get; init; }

    public void OnSceneChange()
    {
        isTraveling = CaravanController.Instance.IsTravelling();
        Tween.MoveLocal(this, localPosition, ReturnSeconds);
        IdleAnimation?.Enabled = NavigationHUD.Required.IsCaravanScene;
    }

    protected override void OnCreated()
    {
        NavigationHUD.Required.onSceneChange.Add(OnSceneChange);
        CaravanController.Instance.onChange.Listen(this, OnSceneChange);
        localPosition = Object.LocalPosition;
        IdleAnimation = Get<IdleAnimation>();
        IdleAnimation?.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isTraveling || !NavigationHUD.Required.IsCaravanScene) return;
        var heading = Direction.Unit();
        Object.LocalPosition += heading * Speed * Clock.Delta;

        var wasVisible = isVisible;
        isVisible = Utils.IsVisible(Object.Position);
        if (wasVisible && !isVisible) Object.LocalPosition -= heading * LapInHalfViews * Camera.Main!.OrthographicSize;
    }
}
