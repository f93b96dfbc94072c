/*
 * Photographs the hub with its caravan, attack reports and chests. Each series starts its own
 * games and brings the screens up by tapping as a player would, or by calling the controllers and
 * panels where waiting for the event would take too long. The steps within a series build on each
 * other, so moving one can change the pictures that follow.
 */
namespace Waylay.Playtest;

static class HubAlbum
{
    /// <summary>
    /// Asks for the current instance each time, which matters in Chests, where a second game
    /// replaces the first.
    /// </summary>
    static CaravanController Wagons => CaravanController.Instance;

    public static void FirstVisit(Shoot shoot)
    {
        var game = shoot.StartIn(SceneNames.Hub);
        game.HearOut();
        shoot.Take("hub-new");
        game.TapWhenReady(game.Hub.RaidButton);
        shoot.Take("ladder-new");
        game.TapWhenReady(ArenaPanel.Required.CloseButton!);
        game.ShowCaravan();
        game.HearOut();
        shoot.Take("caravan-empty");
        game.ShowCamp();
        game.ShowWagonUpgrades();
        shoot.Take("caravan-upgrade-new");
        // Tried before the wood is handed out, so that the offer is refused; the picture follows
        // quickly to catch the response.
        game.TakeWagonOffer();
        shoot.Take("caravan-upgrade-refused", after: 0.3f);

        InventoryController.Instance.AddItem(GameConfig.Wood, 10_000);
        // Buys upgrade after upgrade, with a second for each to play out, until the panel shows
        // its container for a locked wagon.
        while (!game.WagonOffer.LockedWagonContainer.Active)
        {
            game.TakeWagonOffer();
            game.Run(1);
        }

        shoot.Take("caravan-new-wagon");
    }

    public static void Caravan(Shoot shoot)
    {
        foreach (var save in (string[])["middle", "late"])
        {
            var game = shoot.StartInQuietHub(SampleSaves.Named(save));
            shoot.Take($"hub-{save}", after: 4);
            game.ShowCaravan();
            shoot.Take($"caravan-{save}");
            game.ShowCamp();
            game.ShowWagonUpgrades();
            shoot.Take($"caravan-upgrade-{save}");
        }
    }

    public static void Attacks(Shoot shoot)
    {
        var game = shoot.StartInQuietHub(SampleSaves.Middle);
        var report = CaravanDefensePanel.Required;
        game.Run(4);
        report.Display(isWin: true);
        shoot.Take("attack-repelled");
        // The first report is closed by its own button before the same panel is displayed again
        // for a loss.
        game.TapWhenReady(report.WinContinueButton);
        report.Display(isWin: false);
        shoot.Take("attack-lost");
    }

    public static void Chests(Shoot shoot)
    {
        var game = shoot.StartInQuietHub();
        var (screen, discovery) = (ChestOpeningScreen.Required, UnitDiscoveredScreen.Required);
        Wagons.AddChest("royal");
        Wagons.AddChest("wooden");
        shoot.Take("hub-chests-home");
        game.TapWhenReady(game.Hub.CaravanSceneButton);
        game.RunUntil(screen.IsOpen);
        shoot.Take("chest-closed");
        game.Tap(Screen.Centre);
        game.RunUntil(discovery.IsOpen);
        shoot.Take("unit-discovered", after: 1.5f);
        // One chest can reveal several units in a row. The three seconds give the next one time to
        // open before the loop looks again.
        while (discovery.IsOpen())
        {
            game.TapWhenReady(discovery.CloseButton);
            game.Run(3);
        }

        shoot.Take("chest-open");
        // The picture is taken from within the call, while the summary is on the screen.
        game.OpenAllChests(atSummary: () => shoot.Take("chest-summary", after: 2));

        game = shoot.StartInQuietHub(SampleSaves.Late);
        // Adds chests until one is refused, so the summary is as full as it can be.
        while (Wagons.AddChest("royal")) { }
        game.ShowCaravan();
        game.OpenAllChests(atSummary: () => shoot.Take("chest-summary-full", after: 3));
    }
}
