namespace Waylay.Game.Services;

/// <summary>Everything it raises or calls back arrives on the main thread.</summary>
public interface IAdMediation
{
    Event<Action<AdReport>> Reported { get; }

    string? Name { get; }
    bool IsInitialised { get; }
    bool HasUserConsent { get; set; }
    bool DoNotSell { get; set; }

    /// <summary>Of a banner as wide as the screen, in density-independent units.</summary>
    float BannerHeight { get; }

    /// <param name="finished">Told whether the start succeeded.</param>
    void Start(string key, string? userId, Action<bool> finished);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placementId);

    /// <summary>Loads a banner, which stays hidden until it is shown.</summary>
    void CreateBanner(string adUnitId, Vector2 anchor);

    void ShowBanner(string adUnitId, Color background);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    Rect GetBannerArea(string adUnitId);

    void ShowDebugger();
}
