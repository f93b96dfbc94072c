/*
 * Wraps the ad mediation service so that a throw from it never reaches the game. Commands and
 * setters go through Call, which logs and carries on; reads go through Ask, which answers with the
 * default. Callers therefore see a failing service as one that is uninitialised and has no ad
 * ready.
 */
namespace Waylay.Game.Services;

sealed class FailsafeAds(IAdMediation service) : Failsafe<IAdMediation>(service), IAdMediation
{
    /// <summary>
    /// Kept in a field so that repeated reads fall back to the same event, and a handler added to
    /// it can be removed again.
    /// </summary>
    readonly Event<Action<AdReport>> unheard = new();

    /// <summary>The service's own, or one that nothing raises when the service cannot even give that.</summary>
    public Event<Action<AdReport>> Reported => Ask(static inner => inner.Reported) ?? unheard;

    /// <summary>
    /// Null also when the read throws.
    /// </summary>
    public string? Name => Ask(inner => inner.Name);
    public bool IsInitialised => Ask(inner => inner.IsInitialised);

    public bool HasUserConsent
    {
        get => Ask(inner => inner.HasUserConsent);
        // If this throws, the service keeps whatever value it had.
        set => Call(inner => inner.HasUserConsent = value);
    }

    public bool DoNotSell
    {
        get => Ask(inner => inner.DoNotSell);
        set => Call(inner => inner.DoNotSell = value);
    }

    public float BannerHeight => Ask(inner => inner.BannerHeight);

    /// <summary>
    /// Only the call itself is guarded. When it throws, nothing here calls finished.
    /// </summary>
    public void Start(string key, string? userId, Action<bool> finished) => Call(inner => inner.Start(key, userId, finished));

    public void Load(AdFormat format, string adUnitId) => Call(inner => inner.Load(format, adUnitId));

    public bool IsReady(string adUnitId) => Ask(inner => inner.IsReady(adUnitId));

    public void Show(string adUnitId, string placementId) => Call(inner => inner.Show(adUnitId, placementId));

    public void CreateBanner(string adUnitId, Vector2 anchor) => Call(inner => inner.CreateBanner(adUnitId, anchor));

    public void ShowBanner(string adUnitId, Color background) => Call(inner => inner.ShowBanner(adUnitId, background));

    public void HideBanner(string adUnitId) => Call(inner => inner.HideBanner(adUnitId));

    public void DestroyBanner(string adUnitId) => Call(inner => inner.DestroyBanner(adUnitId));

    /// <summary>
    /// A throw gives a default Rect.
    /// </summary>
    public Rect GetBannerArea(string adUnitId) => Ask(inner => inner.GetBannerArea(adUnitId));

    public void ShowDebugger() => Call(inner => inner.ShowDebugger());
}
