namespace Waylay.Game.Framework;

/// <summary>The cover that hides every scene change. It runs on real time.</summary>
public sealed class LoadingScreen : SceneSingleton<LoadingScreen>
{
    const float SceneFadeTime = 0.4f;
    const float SceneFadeHold = 2;

    bool execute;
    float currentValue, time, fadeinDelay, lastTime;
    Action? callback;

    public required Widget Container { get; init; }
    public required SceneObject NormalContainer { get; init; }
    public required SceneObject AdContainer { get; init; }

    /// <summary>Whether the running fade covers the screen; as authored, whether the scene starts covered.</summary>
    public bool fadeIn { get; set; }

    /// <summary>Covers the screen, then loads a scene.</summary>
    public void CoverAndLoad(string sceneName) => Fade(true, () => Stage.Load(sceneName), SceneFadeTime, SceneFadeHold);

    public void Uncover() => Fade(false, null, SceneFadeTime, SceneFadeHold);

    /// <summary>Replaces a running fade, whose callback is then never called.</summary>
    /// <param name="fadeinDelay">How long the full cover holds before the callback, in multiples of the fade's time.</param>
    public void Fade(bool fadeIn, Action? callback, float time, float fadeinDelay) =>
        Begin(fadeIn, callback, time, fadeinDelay, advert: false);

    /// <summary>The same with the advert artwork; ignored while a fade runs.</summary>
    public void FadeAd(bool fadeIn, Action? callback, float time, float fadeinDelay)
    {
        if (!execute) Begin(fadeIn, callback, time, fadeinDelay, advert: true);
    }

    protected override void OnSingletonInit() => Container.Active = fadeIn;

    protected override void OnFrame()
    {
        var elapsed = Clock.RealTime - lastTime;
        if (!execute || elapsed <= Clock.PhysicsDelta) return;
        lastTime = Clock.RealTime;
        currentValue += (fadeIn ? elapsed : -elapsed) / time;
        Container.Opacity = currentValue;
        if (currentValue > 0 && currentValue <= 1 + fadeinDelay) return;

        execute = false;
        Container.Active = fadeIn;
        callback?.Invoke();
    }

    void Begin(bool covering, Action? onDone, float seconds, float hold, bool advert)
    {
        (fadeIn, callback, time, fadeinDelay) = (covering, onDone, seconds, covering ? hold : 0);
        Container.Active = true;
        Container.Opacity = currentValue = covering ? 0 : 1;
        NormalContainer.Active = !advert;
        AdContainer.Active = advert;
        lastTime = Clock.RealTime;
        execute = true;
    }
}
