namespace Waylay.Engine.Rendering;

/// <summary>The world's draw layers, listed from back to front.</summary>
public static class DrawLayers
{
    public const string Background = nameof(Background);
    public const string Ground = nameof(Ground);
    public const string Default = nameof(Default);
    public const string Foreground = nameof(Foreground);
    public const string Effects = nameof(Effects);

    /// <summary>Shows even where a mesh stands in front: for signs and markers.</summary>
    public const string Overlay = nameof(Overlay);

    internal const int OverlayRank = 3;

    internal static int RankOf(string layer) => layer switch
    {
        Background => -2,
        Ground => -1,
        Default => 0,
        Foreground => 1,
        Effects => 2,
        Overlay => OverlayRank,
        _ => throw new ArgumentException($"There is no draw layer '{layer}'."),
    };
}
