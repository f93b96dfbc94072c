namespace Waylay.Game.Services;

/// <summary>Decides the banner's fate in a scene. The game shows none, so it is destroyed before the first frame.</summary>
public sealed class BannerController : SceneSingleton<BannerController>
{
    const string FirstTimeKey = "banner_first_time";

    public static bool BannerLoaded
    {
        get => PerRun<State>.Value.Loaded;
        internal set => PerRun<State>.Value.Loaded = value;
    }

    /// <summary>Seconds that a banner has lived, over all runs.</summary>
    public static float bannerFirstTime => PerRun<State>.Value.FirstTime;

    /// <summary>Seconds of this run that count towards showing a banner. They pass only while one lives.</summary>
    public static float bannerFreeSessionTime => 0;

    public MediationAdManager? MediationAdManager { get; private set; }

    /// <summary>The hide decision last applied.</summary>
    public bool BannerHide { get; internal set; }

    public bool bannerDestroyed { get; private set; }

    /// <summary>Whether the hide decision is taken anew each frame, which only a living banner needs.</summary>
    public bool executeBannerCheck => false;

    public void DestroyBanner()
    {
        MediationAdManager?.HideBanner();
        MediationAdManager?.DestroyBanner();
        bannerDestroyed = true;
    }

    protected override void OnFirstFrame()
    {
        MediationAdManager = StaticScriptable<MediationAdManager>.Required;
        PerRun<State>.Value.FirstTime = Database.Instance.GetData(FirstTimeKey, 0f);
        DestroyBanner();
    }

    sealed class State
    {
        public bool Loaded;
        public float FirstTime;
    }
}
