/*
 * Opens chests in the hub as a player does and checks that each pays once, whatever the taps,
 * dialogs or power cuts in between. ComeHomeWith loads the caravan and waits for the opening
 * screen, and TapChest then carries the opening forward one stage at a time. Belongings gathers
 * gold, wood and unit copies in one tuple, so a single comparison catches a payment that is
 * missing or doubled.
 */
namespace Waylay.Tests;

public sealed class ChestOpeningTests : IDisposable
{
    readonly TestGame game = TestGame.InQuietHub();

    static ChestOpeningScreen Chests => ChestOpeningScreen.Required;
    static ChestData Wooden => DataLoader.Instance.ChestDatas["wooden"];
    static int Copies => DataLoader.Instance.SortedUnitData.Sum(unit => unit.GetStackCount());
    static (long Gold, int Wood, int Copies) Belongings =>
        (PlayerData.scWallet, InventoryController.Instance.GetAmount("wood"), Copies);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_chest_pays_once_however_fast_the_taps_and_the_summary_adds_them_up()
    {
        var copies = Copies;
        ComeHomeWith("wooden", "wooden");
        Assert.True(game.Shows("Tap to Open (x2)"));

        // The first tap pays the whole chest at once, although only one reward is in view. The
        // second shows the rest, one entry each for gold and wood and one for each card, and the
        // third brings up the next chest.
        TapChest();
        Assert.Equal((Wooden.ScReward, Wooden.WoodReward, copies + Wooden.CardReward), Belongings);
        Assert.Single(Chests.RewardParent.Children);
        TapChest();
        Assert.Equal(2 + Wooden.CardReward, Chests.RewardParent.Children.Count);
        TapChest();
        Assert.True(game.Shows("Tap to Open"));

        // More taps than the second chest needs; the surplus must pay nothing, so the totals are
        // exactly twice one chest.
        for (var tap = 0; tap < 10; tap++) TapChest();
        Assert.Equal((2 * Wooden.ScReward, 2 * Wooden.WoodReward, copies + 2 * Wooden.CardReward), Belongings);
        Assert.True(game.Shows($"+{2 * Wooden.ScReward}") && game.Shows($"+{2 * Wooden.WoodReward}"));
        var cards = Chests.RewardResumeParent.FindAll<ChestOpeningUnitCardReward>();
        Assert.Equal(2 * Wooden.CardReward, cards.Sum(card => int.Parse(card.Count.Text, App.Current.Platform.Culture)));
        // Copies of the same unit from both chests must be added up on one card.
        Assert.Distinct(cards.Select(card => card.Name.Text));

        game.Tap("Collect");
        game.Run(3);
        Assert.False(SceneCache.Instance.IsAnyPanelOpen);
        Assert.True(CaravanController.Instance.IsEmpty());
    }

    /// <summary>
    /// A chest leaves the caravan with the tap that pays it, so a kill after one tap keeps its
    /// reward and only iron remains. After three taps iron is in view but still unopened, so it is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "wooden", "iron" })]
    [InlineData(1, new[] { "iron" })]
    [InlineData(3, new[] { "iron" })]
    public void A_power_cut_keeps_what_was_paid_and_the_chests_not_yet_opened(int taps, string[] left)
    {
        ComeHomeWith("wooden", "iron");
        for (var tap = 0; tap < taps; tap++) TapChest();
        var before = Belongings;

        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal(before, Belongings);
        Assert.Equal(left, CaravanController.Instance.GetChests());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_new_unit_is_announced_once_and_taps_meanwhile_open_nothing(bool hurry)
    {
        ComeHomeWith("royal", "wooden");
        TapChest();
        if (hurry) TapChest();
        // Units that started with no copies and are unlocked now, which can only have come from
        // this chest.
        var found = DataLoader.Instance.SortedUnitData.FindAll(unit => unit.StartStackCount == 0 && unit.IsUnlocked());
        Assert.NotEmpty(found);

        var (discovery, announced) = (UnitDiscoveredScreen.Required, new List<string>());
        foreach (var _ in found)
        {
            game.RunUntil(discovery.IsOpen);
            announced.Add(discovery.UnitName.Text);
            // This tap comes while the announcement is open and must not reach the chest beneath;
            // wooden is still waiting at the end.
            TapChest();
            game.Tap("Continue");
        }

        game.Run(2);
        // Both lists are sorted, since the order of the announcements is not part of the rule.
        Assert.Equal(found.Select(unit => unit.Name).Order(), announced.Order());
        Assert.False(discovery.IsOpen());
        Assert.True(game.Shows("Tap to Continue"));
        Assert.Equal(["wooden"], Chests.RewardChests);
    }

    [Fact]
    public void A_tap_on_a_dialog_over_the_chest_does_not_open_it()
    {
        ComeHomeWith("wooden");
        ConfirmationPanel.Required.Show("Title", "Message", null);
        game.Tap("OK");
        Assert.True(game.Shows("Tap to Open"));
    }

    [Fact]
    public void Chests_wait_during_the_trip_and_in_the_upgrade_view()
    {
        CaravanController.Instance.StartTravelling();
        CaravanController.Instance.AddChest("wooden");
        game.TapWhenReady(NavigationHUD.Required.CaravanSceneButton);
        game.Run(2);
        Assert.False(Chests.IsOpen());

        game.TapWhenReady(NavigationHUD.Required.CampSceneButton);
        game.Run(1);
        NavigationHUD.Required.GotoCaravanScene(upgrade: true);
        // Lets the trip end while the upgrade view is open. The chests can then be collected, but
        // the opening screen must not cover the upgrades.
        game.WallClock.Move(TimeSpan.FromMinutes(5));
        game.Run(2);
        Assert.True(CaravanController.Instance.CanCollectRewards());
        Assert.False(Chests.IsOpen());
    }

    /// <summary>
    /// No trip is started, so the chests can be opened as soon as the caravan comes into view. The
    /// last second lets the screen settle before the first tap.
    /// </summary>
    void ComeHomeWith(params string[] chests)
    {
        foreach (var chest in chests) CaravanController.Instance.AddChest(chest);
        game.TapWhenReady(NavigationHUD.Required.CaravanSceneButton);
        game.RunUntil(Chests.IsOpen);
        game.Run(1);
    }

    void TapChest() => game.Tap(Screen.Centre);
}
