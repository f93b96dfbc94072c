namespace Waylay.Game.Framework;

/// <summary>
/// A full-screen panel: hidden at first, faded in, closed at once. From the moment it is asked to show it counts as open in
/// the <see cref="SceneCache"/>, which pauses the game.
/// </summary>
public abstract class GamePanelController<T> : SceneSingleton<T>, IGamePanelController where T : GamePanelController<T>
{
    Tween? fade;
    bool awaitsFade;

    public virtual bool HideBanner { get; set; }
    public bool PanelHideBanner { get; init; } = true;
    public float AnimationTime { get; init; } = 0.5f;
    public float DisplayDelayTime { get; set; }

    /// <summary>The panel is open while this is active, so the panel itself belongs on an object around it.</summary>
    public required Widget Container { get; init; }

    protected GameConfig GameConfig { get; private set; } = null!;
    protected TemplateConfig TemplateMap { get; private set; } = null!;

    /// <summary>What fades and blocks input. Every widget is its own group, so this is the container.</summary>
    protected Widget ContainerCanvas => Container;

    public virtual void Display()
    {
        if (IsGone || IsOpen()) return;
        if (DisplayDelayTime > 0 && CameraController.Instance?.IsDragging() != true) Utils.SetInputState(false, this);
        ContainerCanvas.Opacity = 0;
        ContainerCanvas.Interactive = false;

        // The fade has no owner, so that a panel destroyed before it begins is still taken off the open ones.
        fade?.Cancel();
        fade = Tween.Value(null, 0, 1, AnimationTime, opacity => ContainerCanvas.Opacity = opacity)
            .Delayed(DisplayDelayTime).InRealTime().AtStart(Reveal);
        awaitsFade = true;

        DisplayInternal();
        if (awaitsFade) SceneCache.Instance.AddActivePanel(this);
    }

    /// <summary>Also calls off a panel that is still waiting for its fade. A closed panel holds input off no longer.</summary>
    public virtual void Close()
    {
        if (IsGone || !(IsOpen() || awaitsFade)) return;
        fade?.Cancel();
        StopWaiting();
        Container.Active = false;
        Utils.SetInputLayer(false, this);
        CloseInternal();

        // Closing may have asked for the panel again.
        if (!awaitsFade) SceneCache.Instance.RemoveActivePanel(this);
    }

    public virtual bool IsOpen() => !IsGone && Container.Active;

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        HideBanner = PanelHideBanner;
        GameConfig = StaticScriptable<GameConfig>.Required;
        TemplateMap = StaticScriptable<TemplateConfig>.Required;
        Container.Active = false;
        InitPanel();
    }

    protected override void OnRemoved() => SceneCache.Instance.RemoveActivePanel(this);

    protected virtual void InitPanel() { }

    /// <summary>Fills in the content, while the container is still hidden.</summary>
    protected virtual void DisplayInternal() { }

    /// <summary>Runs once the container is hidden.</summary>
    protected virtual void CloseInternal() { }

    void StopWaiting()
    {
        awaitsFade = false;
        Utils.SetInputState(true, this);
    }

    void Reveal()
    {
        StopWaiting();
        if (IsGone) return;
        Container.Active = true;
        Container.ComeOverFloating();
        ContainerCanvas.Interactive = true;
        Utils.SetInputLayer(true, this);
    }
}
