namespace Waylay.Game.Services;

/// <summary>What the interface needs to know of the ad service. As it starts out, it describes a game without ads.</summary>
public sealed class AdStatus
{
    public static AdStatus Current => PerRun<AdStatus>.Value;

    public bool HasConsent { get; set; }

    /// <summary>None unless a banner is loaded and the scene has a controller for it.</summary>
    public bool? BannerHidden { get; set; }

    /// <summary>Of a banner as wide as the screen, in density-independent units.</summary>
    public float BannerHeight { get; set; }
}
