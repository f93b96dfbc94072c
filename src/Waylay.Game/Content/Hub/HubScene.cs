/*
 * Lists the members of the hub scene, from shared systems and music to views, interface and
 * controllers. The elements are evaluated from top to bottom, and that order carries data: the
 * settlement and caravan views are captured before HubOverlay.Build takes them, and the menu
 * button before Settings.Build does. Panels puts its screens into a single layer of the interface,
 * above the menu button and below the wallet, settings and dialogs.
 */
namespace Waylay.Game.Content;

public static class HubScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        HubScenery.Camera(),
        SettlementView.Build().As(out var settlement),
        CaravanView.Build(HubOverlay.ViewDistance).As(out var caravan),
        SceneKit.Interface(
            HubOverlay.Build(settlement, caravan),
            HubOverlay.Trophies(),
            HubOverlay.Wood(),
            Settings.MenuButton().As(out var menu),
            Theme.Layer(Panels()),
            Wallet.Build(),
            Settings.Build(menu),
            CharacterDialog.Build(),
            Modals.Build()),
        new SceneObject("Hub").With(new CaravanDefenseController(), HubLessons.Guide(), new UITapVFX()),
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
        DefenseReport.Build(),
        ArenaScreens.Announcement(),
    ];
}
