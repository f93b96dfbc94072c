namespace Waylay.Desktop;

enum AdState
{
    Empty,
    Loading,
    Ready,
    Showing,
}

/// <summary>A slot that holds one ad at a time.</summary>
sealed class AdUnit(string id, AdFormat format)
{
    WidgetRoot? placard;

    public string Id => id;
    public AdFormat Format => format;
    public AdState State { get; set; }

    /// <summary>Where on the screen a banner goes.</summary>
    public Vector2 Anchor { get; set; }

    public AdImpressionInfo Impression => new("placard", id, format.ToString(), Revenue);

    double Revenue => format switch
    {
        AdFormat.RewardedVideo => 0.02,
        AdFormat.Interstitial => 0.01,
        _ => 0.001,
    };

    // Persistent, because a scene change must not take an ad away without its closing being reported.
    public void Show(WidgetRoot shown) => (placard, State) = (Stage.AddPersistent(shown), AdState.Showing);

    public void Clear(AdState next)
    {
        placard?.Destroy();
        (placard, State) = (null, next);
    }
}
