namespace Waylay.Game.Content;

/// <summary>The configuration assets. They are made once a run, and every scene's holder lists the same ones.</summary>
public sealed class GameAssets
{
    public object[] All { get; } =
    [
        GameTuning.Build(),
        Leagues.Config(),
        Registries.Templates(),
        Registries.Effects(),
        Registries.ContextWidgets(),
        Sounds.Config(),
        new QVR_AnalyticsManager(),
        ServiceAssets.Ads(),
        ServiceAssets.Notifications(),
    ];
}
