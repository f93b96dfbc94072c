namespace Waylay.Game.Content;

/// <summary>The way from the hub's raid button to the raid.</summary>
public static class ArenaScreens
{
    public static Widget Build() =>
        Theme.Layer(ArenaPages.Build(), ElementCheck.Build(), OpponentSearch.Build()).Named("Arenas");

    /// <summary>Goes over every other panel.</summary>
    public static NewArenaOverlay Announcement()
    {
        var screen = Proclamation.Screen(
            Color.Hex(0x2f86d6), "Arena.Reached", Theme.Icon("icon_arena_0", 800).As(out var icon), out var name,
            Theme.Sign(280, out var number).At(y: -500).Scaled(1.4f).With(new AppearBumpWithDelay { Delay = 0.9f }));
        return new NewArenaOverlay { Container = screen, Icon = icon, NameLabel = name, IndexLabel = number }
            .On(Theme.Layer(screen));
    }

    /// <summary>Room for as many favoured elements as an arena can have.</summary>
    public static WidgetRow ElementRow(float size, out Picture[] icons)
    {
        icons = [.. Enumerable.Range(0, 3).Select(_ => Theme.Icon("element_grass", size))];
        return Theme.Row(12, icons);
    }
}
