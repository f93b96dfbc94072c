/*
 * Keeps one AdUnit per id, moves it from Empty through Loading and Ready to Showing, and tells the
 * Reported handlers how it went. Start must have succeeded before Load does more than register a
 * unit. A closed full-screen ad goes back to Empty and needs loading again, while a hidden banner
 * goes back to Ready. Load and display results pass through Later, which holds them for 0.1
 * seconds; clicks, rewards and closings are reported at once.
 */
namespace Waylay.Desktop;

/// <summary>An ad service whose ads are placards. Like a real one it answers a little later, never within the call.</summary>
sealed class LocalAdMediation : IAdMediation
{
    const int KeyLength = 86;
    const float AnswerTime = 0.1f;

    readonly Dictionary<string, AdUnit> units = [];

    public Event<Action<AdReport>> Reported { get; } = new();

    public string Name => "local";
    public bool IsInitialised { get; private set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public float BannerHeight => 50;

    /// <summary>Switched in the debugger, to see how the game takes it.</summary>
    public bool FailsToLoad { get; set; }

    /// <inheritdoc cref="FailsToLoad"/>
    public bool FailsToDisplay { get; set; }

    public IEnumerable<AdUnit> Units => units.Values;

    public void Start(string key, string? userId, Action<bool> finished) => Later(() =>
    {
        // The key must have exactly 86 characters, each an ASCII letter, a digit or an underscore.
        // One of 85, or one with a hyphen, leaves the service unstarted, and the caller hears
        // false.
        IsInitialised = key.Length == KeyLength && key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
        if (!IsInitialised) Log.Warning("Ad mediation did not start: its key is malformed.");
        finished(IsInitialised);
    });

    public void Load(AdFormat format, string adUnitId)
    {
        // Registered even before the start, because CreateBanner looks the unit up right after
        // this call.
        if (!units.TryGetValue(adUnitId, out var unit)) unit = units[adUnitId] = new AdUnit(adUnitId, format);
        if (!IsInitialised || unit.State != AdState.Empty) return;
        unit.State = AdState.Loading;
        Later(() =>
        {
            // DestroyBanner or an early Show may have cleared the unit during the wait; the late
            // answer is then dropped.
            if (unit.State != AdState.Loading) return;
            unit.State = FailsToLoad ? AdState.Empty : AdState.Ready;
            Report(unit, FailsToLoad ? AdEvent.LoadFailed : AdEvent.Loaded);
        });
    }

    public bool IsReady(string adUnitId) => units.GetValueOrDefault(adUnitId)?.State == AdState.Ready;

    public void Show(string adUnitId, string placementId)
    {
        // Throws for an id that was never passed to Load or CreateBanner.
        var unit = units[adUnitId];
        if (FailsToDisplay || unit.State != AdState.Ready)
        {
            unit.Clear(AdState.Empty);
            Later(() => Report(unit, AdEvent.DisplayFailed));
            return;
        }

        Display(unit, AdPlacards.FullScreen(unit.Format, placementId, happening =>
        {
            // Cleared before the report, so that a handler that loads the next ad on Hidden finds
            // the unit Empty; Load ignores any other state.
            if (happening == AdEvent.Hidden) unit.Clear(AdState.Empty);
            Report(unit, happening);
        }));
    }

    public void CreateBanner(string adUnitId, Vector2 anchor)
    {
        Load(AdFormat.Banner, adUnitId);
        units[adUnitId].Anchor = anchor;
    }

    public void ShowBanner(string adUnitId, Color background)
    {
        if (IsReady(adUnitId)) Display(units[adUnitId], AdPlacards.Banner(GetBannerArea(adUnitId), background));
    }

    public void HideBanner(string adUnitId)
    {
        if (units.GetValueOrDefault(adUnitId) is { State: AdState.Showing } unit) unit.Clear(AdState.Ready);
    }

    public void DestroyBanner(string adUnitId) => units.GetValueOrDefault(adUnitId)?.Clear(AdState.Empty);

    /// <summary>
    /// The anchor's Y is a share of the free height: on a screen 1000 high, 0 gives 0 and 1 gives
    /// 950. An unknown or Empty unit has the default area.
    /// </summary>
    public Rect GetBannerArea(string adUnitId) => units.GetValueOrDefault(adUnitId) is { State: not AdState.Empty } unit
        ? new Rect(0, unit.Anchor.Y * (Screen.Height - BannerHeight), Screen.Width, BannerHeight)
        : default;

    public void ShowDebugger() => Stage.Add(AdDebugger.Build(this));

    static void Later(Action answer) => Tween.After(SceneAttachment.GetInstance(), AnswerTime, answer).InRealTime();

    void Display(AdUnit unit, WidgetRoot placard)
    {
        unit.Show(placard);
        Later(() =>
        {
            Report(unit, AdEvent.Displayed);
            Report(unit, AdEvent.RevenuePaid);
        });
    }

    void Report(AdUnit unit, AdEvent happening) => Reported.Handlers?.Invoke(new AdReport(unit.Format, happening, unit.Impression));
}
