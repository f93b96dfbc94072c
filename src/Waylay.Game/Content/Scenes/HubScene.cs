/*
 * Assembles the hub, where the player sees units, arenas, the league and rewards between raids.
 * All its panels share one layer, with the wallet, settings, dialogs and modals above it. The menu
 * button is created first because Settings.Build needs it, and the loading cover has its own root
 * outside the interface.
 */
namespace Waylay.Game.Content;

public static class HubScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        SceneKit.TopDownCamera(Color.Black),
        SceneKit.Interface(
            Settings.MenuButton().As(out var menu),
            Theme.Layer(Panels()),
            Wallet.Build(),
            Settings.Build(menu),
            CharacterDialog.Build(),
            Modals.Build()),
        LoadingCover.Build(),
        SceneKit.Connectivity(),
        SceneKit.Main(returnTo: SceneNames.Hub),
    ];

    /// <summary>Later ones lie over earlier ones.</summary>
    static SceneMember[] Panels() =>
    [
        // The units
        UnitCollection.Build(),
        UnitDetails.Build(),
        UnitCelebrations.StarUp(),

        // The way to a raid
        ArenaScreens.Build(),

        // The league
        LeagueScreens.Build(),

        // Rewards and news
        new UnpaidSpoilsCollector(),
        ChestScreen.Build(),
        UnitCelebrations.Discovery(),
        ArenaScreens.Announcement(),
    ];
}
