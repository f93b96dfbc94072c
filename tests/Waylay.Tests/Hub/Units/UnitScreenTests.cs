/*
 * Tests the unit collection, the details panel and the deck by tapping as a player would, with the
 * guide silenced. Inspect opens the collection and then a unit's details, and most tests go on
 * from there to upgrade, add a star or equip. Results are checked both in the game's data and on
 * the labels, cards and slots that show them. Units have to be unlocked or paid for first, through
 * AddStackCount and EarnSC.
 */
namespace Waylay.Tests;

public sealed class UnitScreenTests : IDisposable
{
    readonly TestGame game = TestGame.InQuietHub();

    static UnitListPanel Collection => UnitListPanel.Required;
    static UnitInfoPanel Details => UnitInfoPanel.Required;
    static List<string> Deck => UnitDeckController.Instance.Deck;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_upgrade_takes_its_exact_price_and_the_next_is_refused_with_the_reason()
    {
        var unit = Unit("ballista");
        // Exactly the first price, so one upgrade empties the wallet and the second tap has to be
        // refused.
        PlayerData.EarnSC(unit.BaseCost);
        Inspect("ballista");
        Assert.Equal(Color.White, Details.CostLabel.Color);

        game.Tap("Upgrade");
        game.Tap("Upgrade");
        Assert.Equal((1, 0L), (unit.GetLevel(), PlayerData.scWallet));
        Assert.True(game.Shows("Not Enough Gold!"));
        // The price of a level is the base cost plus CostPerLevel for each level already bought,
        // here one.
        Assert.Equal($"{unit.BaseCost + unit.CostPerLevel}", Details.CostLabel.Text);
        // Levels are stored from 0 and shown from 1, so a stored 1 reads "2" in all three places.
        Label[] levels = [Details.LevelLabel, Card("ballista").LevelLabel, Collection.DeckSlots[0].unit!.LevelLabel];
        Assert.All(levels, label => Assert.Equal("2", label.Text));
        Assert.False(Card("ballista").NotifContainer.Active);
    }

    [Fact]
    public void A_double_tap_buys_one_level()
    {
        PlayerData.EarnSC(100_000);
        Inspect("ballista");
        game.TapWhenReady(Details.UpgradeButton);
        // A gap short enough to be a double tap. There is gold for more, so the second tap must be
        // ignored and not merely unaffordable.
        game.Run(0.15f);
        game.Tap(Details.UpgradeButton);
        Assert.Equal(1, Unit("ballista").GetLevel());
    }

    [Fact]
    public void A_double_tap_buys_one_star_and_no_level_and_the_star_is_saved_at_once()
    {
        Unit("pinwheel").AddStackCount(3);
        PlayerData.EarnSC(1000);
        Inspect("pinwheel");
        // While a star is ready to be taken, the ordinary upgrade is not offered.
        Assert.Null(game.ButtonSaying("Upgrade"));

        game.TapWhenReady(Details.StarUpgradeButton);
        game.Tap(Details.StarUpgradeButton);
        Assert.True(UnitStarUpScreen.Required.IsOpen());
        Assert.True(game.Shows("0.57s"));
        game.Tap("Continue");
        Assert.Equal($"1/{Unit("pinwheel").GetStarLevelThreshold()}", Card("pinwheel").StackCount.Text);

        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Hub);
        // The star costs copies and no gold: the wallet keeps its 1000 and the level stays 0, even
        // though the game was killed without a further save.
        Assert.Equal((1, 0, 1000L), (Unit("pinwheel").GetStarLevel(), Unit("pinwheel").GetLevel(), PlayerData.scWallet));
    }

    [Fact]
    public void A_locked_unit_offers_nothing()
    {
        PlayerData.EarnSC(1000);
        Inspect("drake");
        // Of the panel's buttons, closing is the one that responds.
        Assert.Equal([Details.CloseButton], Details.FindAll<Button>().Where(game.CanTap));
        Assert.False(Card("drake").NotifContainer.IsActiveInScene);
    }

    [Fact]
    public void A_full_deck_asks_which_unit_makes_way()
    {
        // One copy is enough to unlock the unit, which makes it fit to equip.
        Unit("drake").AddStackCount(1);
        Inspect("drake");
        game.Tap("Equip");
        game.TapWhenReady(Collection.DeckSlots[1].Button);

        // The new unit takes the chosen slot, index 1, in place of mortar; the others keep their
        // order.
        Assert.Equal(["ballista", "drake", "frost", "pinwheel"], Deck);
        Assert.Equal((true, false), (Card("drake").DeckTick.Active, Card("mortar").DeckTick.Active));
        game.Run(1);
        game.TapWhenReady(Collection.DeckSlots[1].unit!.Button);
        Assert.Equal("drake", Details.UnitData!.Id);

        game.Restart();
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal("drake", Deck[1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_replacement_that_is_given_up_leaves_the_deck_alone(bool byClosing)
    {
        Unit("drake").AddStackCount(1);
        Inspect("drake");
        game.Tap("Equip");
        game.TapWhenReady(byClosing ? Collection.CloseButton : Collection.CancelReplacementButton);

        // Opened again, the collection must have forgotten the replacement: a tap on a slot shows
        // that unit's details and does not swap it out.
        Collection.Display();
        game.Run(1);
        game.Tap(Collection.DeckSlots[0]);
        Assert.DoesNotContain("drake", Deck);
        Assert.Equal("ballista", Details.UnitData!.Id);
    }

    [Fact]
    public void A_free_slot_is_filled_without_asking()
    {
        UnitDeckController.Instance.Deck = ["frost"];
        Inspect("mortar");
        game.Tap("Equip");
        Assert.Equal(["frost", "mortar"], Deck);
        // The slots beyond the deck's two units are empty and give null.
        Assert.Equal(["frost", "mortar", null, null], Collection.DeckSlots.Select(slot => slot.unit?.UnitData!.Id));
        Assert.False(Collection.ReplacementBacking.Active);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_name_and_description_fits_its_card(string language)
    {
        LocalizationService.CurrentLanguage = language;
        Collection.Display();
        // Gathers the texts of both loops, so that a failure lists everything that is too long and
        // not just the first.
        var tooLong = new HashSet<string>();
        foreach (var unit in DataLoader.Instance.SortedUnitData)
        {
            Details.Display(unit);
            UnitDiscoveredScreen.Required.Display(unit);
            Check(InterfaceRoot.Current!.Add(RewardCards.Unit(1)), card => card.Init(unit.Id, 1));
        }

        foreach (var id in DataLoader.Instance.ChestDatas.Keys)
        {
            Check(InterfaceRoot.Current!.Add(RewardCards.Chest(1)), card => card.Init(id, 1));
        }

        Assert.Empty(tooLong);

        // Fills the card and lets the layout settle before measuring. ShownLabels is not limited
        // to the card, so the details and discovery screens opened in the loop above are measured
        // by the same call.
        void Check<T>(T card, Action<T> fill)
        {
            fill(card);
            game.Step(2);
            tooLong.UnionWith(game.ShownLabels.Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    static UnitData Unit(string id) => DataLoader.Instance.UnitDatas[id];

    /// <summary>
    /// Single fails unless exactly one card shows the unit.
    /// </summary>
    static UnitCard Card(string id) => Collection.LayoutContainer.FindAll<UnitCard>().Single(card => card.UnitData!.Id == id);

    void Inspect(string id)
    {
        Collection.Display();
        game.TapWhenReady(Card(id).Button);
        // Gives the details time to finish opening before the test taps on them.
        game.Run(0.5f);
    }
}
