/*
 * Covers the offers a player can pick during a raid: which kinds unlock, how the weighted draw
 * behaves, what a taken offer does to units, wagons, silver and lives, and when the pick panel
 * opens around the end of a wave or of the raid. Some tests wreck a card wagon and run the game
 * until the panel opens, while others take an offer directly through Take. Both ways end in the
 * shared ChoiceController, whose counter of taken offers has a say in what can be offered next.
 * Calls made between two runs of the game fall within one frame.
 */
namespace Waylay.Tests;

public class OfferTests : RaidTestBase
{
    static ChoiceController Choices => ChoiceController.Required;
    static ChoicePanel Panel => ChoicePanel.Required;

    [Fact]
    public void All_fifteen_kinds_unlock_up_the_ladder_and_three_can_always_be_drawn()
    {
        // A lost life and a pair of equal units give the life and merge offers something to act
        // on, so that the full count of fifteen kinds can be reached below.
        Game.Raid.GainLife(-1);
        foreach (var y in new[] { 0, 1 }) Game.PutUnit("frost", new(0, y), Facing.Up);
        Assert.InRange(KindsOffered(), 3, 14);
        Assert.DoesNotContain(Choices.GetAllChoices(allowBoosters: false), offer => offer.IsBooster);

        ArenaController.Instance.ArenaIndex = 9;
        Assert.Equal(15, KindsOffered());
        // A brace left in the text would be a placeholder that was not filled in.
        Assert.All(Choices.GetAllChoices(true), offer =>
            Assert.DoesNotContain('{', offer.GetFormattedName() + offer.GetFormattedDescription()));

        UnitDeckController.Instance.Deck = ["frost"];
        // Taking the first offer 200 times can use up the capped ones, yet three with different
        // ids must still turn up. A MaxCount of zero or less means that there is no cap.
        for (var pick = 0; pick < 200; pick++)
        {
            var drawn = Choices.GetRandomChoices(3, allowBoosters: false);
            Assert.Equal(3, drawn.DistinctBy(offer => offer.Id).Count());
            Choices.Choose(drawn[0]);
            Assert.True(drawn[0].MaxCount <= 0 || Choices.GetCount(drawn[0]) <= drawn[0].MaxCount);
        }

        // Counting by runtime type makes a kind that is offered for several units count once.
        static int KindsOffered() => Choices.GetAllChoices(allowBoosters: true).DistinctBy(offer => offer.GetType()).Count();
    }

    // Once the heavy offer is out, the total left over is 16 where the two light ones add up to 10.
    [Fact]
    public void A_round_of_the_draw_that_reaches_no_offer_draws_nothing_rather_than_the_last_offer()
    {
        // Near 1e8 a float moves in steps of 8, so adding 5 rounds up to 8 and adding 5 again
        // rounds up to 16. With the heavy offer gone, a roll over 16 reaches light below 5 and
        // last below 10, and anything above that reaches no offer.
        var (heavy, light, last) = (Offer("heavy", 1e8f), Offer("light", 5), Offer("last", 5));
        var draws = Enumerable.Range(0, 400).Select(_ => ChoiceController.Draw([heavy, light, last], 3)).ToList();
        Assert.All(draws, drawn => Assert.Same(heavy, drawn[0]));
        Assert.Contains(draws, drawn => drawn.Count == 1);

        var second = draws.Where(drawn => drawn.Count > 1).Select(drawn => drawn[1]).ToList();
        var (lights, lasts) = (second.Count(light.Equals), second.Count(last.Equals));
        // If rolls that reach nothing fell to the last offer, it would take 11 of 16 second places
        // against 5 for light, a gap of 0.375 of them. The limit of 0.2 catches that and still
        // leaves room for chance.
        Assert.True(Math.Abs(lights - lasts) < 0.2f * second.Count, $"light {lights}, last {lasts}");

        static ChoiceInstance Offer(string name, float weight) =>
            new ChoiceInstantSilverInstance(new ChoiceInstantSilver(new(name, "", Sprite.Named("Icons/star"), Color.White))
            {
                Weight = weight,
            });
    }

    [Fact]
    public void Lasting_bonuses_and_the_rush_reach_the_units_they_name()
    {
        var (ballista, frost) = (Game.PutUnit("ballista", new(0, 0), Facing.Up), Game.PutUnit("frost", new(7, 0), Facing.Up));
        var (forAll, forBallista) = (Take<ChoiceGlobalDamageInstance>(), Take<ChoiceUnitDamageInstance>());
        // Bonuses add up and do not multiply: with 0.2 for all and 0.3 for the ballista, the
        // ballista stands at 1.5 and the frost at 1.2.
        Assert.Equal((1 + forAll + forBallista, 1 + forAll), (ballista.GetDamageMult(), frost.GetDamageMult()));
        Assert.Equal(
            Take<ChoiceGlobalDoubleShotInstance>() + Take<ChoiceUnitDoubleShotInstance>(),
            ballista.GetDoubleShotChance());

        var delay = ballista.GetDamageDelay();
        // The value of the rush is its length in seconds, not its strength. The delay falls to a
        // third at once, and running slightly longer than the rush lets it end before the lasting
        // bonuses are measured.
        var rush = Take<ChoiceBoosterAttackSpeedInstance>();
        Assert.Equal(delay / 3, ballista.GetDamageDelay(), 0.001f);
        Game.Run(rush + 0.1f);
        // Speed bonuses are summed before they divide the delay, so 0.2 and 0.3 turn a delay of 1
        // second into 1 / 1.5, about 0.67.
        var faster = Take<ChoiceGlobalAttackSpeedInstance>() + Take<ChoiceUnitAttackSpeedInstance>();
        Assert.Equal(delay / (1 + faster), ballista.GetDamageDelay(), 0.001f);
    }

    [Fact]
    public void Boosters_and_supplies_act_at_once()
    {
        BuildCaravan();
        // Two equal units are there for the merge booster. Facing left from the leftmost column,
        // they fire off the board and cannot disturb the wagon counts.
        foreach (var y in new[] { 0, 1 }) Game.PutUnit("frost", new(0, y), Facing.Left);
        StartWave(6);
        var (silver, speed, head) = (Silver, Caravan.GetEffectiveSpeed(), Wagons[0].Object.Position);

        // Arguments are evaluated from left to right, so the offer is taken before the second
        // argument reads the new amount. Swapping the two would compare against the amount from
        // before the pick. The checks of the bomb, the slowdown and the traps rely on the same
        // order.
        Assert.Equal(silver + Take<ChoiceInstantSilverInstance>(), Silver);
        Assert.Equal(Take<ChoiceBoosterBombInstance>(), Game.Raid.TotalWagonsDestroyed);
        Assert.Equal(speed * Take<ChoiceBoosterSlowInstance>(), Caravan.GetEffectiveSpeed());
        Take<ChoiceBoosterMergeInstance>();
        // The two level 0 units have become one of level 1. Had the merge not happened, both would
        // still be here at level 0.
        Assert.All(Board.Units, unit => Assert.Equal(1, unit.MergeLevel));

        Take<ChoiceBoosterRewindInstance>();
        Take<ChoiceBoosterDoTInstance>();
        Game.Run(1.1f);
        // Wagons roll towards lower rows, so a higher Y than before means that the caravan was
        // pushed back.
        Assert.True(Wagons[0].Object.Position.Y > head.Y);
        Assert.All(Wagons.Skip(1), wagon => Assert.True(wagon.HPController!.GetHPPerc() < 1));
        // The road bends around units and the obstacles were cleared at the start, so an occupied
        // road cell can only hold a trap.
        Assert.Equal(Take<ChoiceInstantTrapsInstance>(), Board.Path.Count(cell => !Board.IsEmpty(cell)));

        // Nothing stays frozen or burning where a wagon died.
        Game.Run(9);
        Assert.DoesNotContain(Stage.FindAll<ParticleEmitter>(), emitter =>
            emitter is { IsEmitting: true, Style.FollowsEmitter: true });
    }

    [Fact]
    public void A_card_wagon_stops_the_wave_for_one_pick_that_an_early_or_second_tap_does_not_change()
    {
        BuildCaravan(WagonType.Card);
        StartWave(1);
        // BuildCaravan puts a card wagon at every fifth place, which makes index 5 one of them.
        Wagons[5].Wreck();
        Game.RunUntil(Panel.IsOpen);
        var head = Wagons[0].Object.Position;
        // The panel is open by now but its cards do not take a tap yet, so the tap on the first
        // card must be ignored. The tap on the third comes after the choice has been made.
        Game.Run(0.7f);
        Game.Tap(Panel.ChoiceCards[0]);
        Game.TapWhenReady(Panel.ChoiceCards[1].ChooseButton);
        Game.Tap(Panel.ChoiceCards[2]);
        Assert.Equal(head, Wagons[0].Object.Position);

        Game.Run(1.2f);
        // The counter holds a single entry, the second card's offer taken once, so neither of the
        // other taps was counted.
        Assert.Equal([new(Panel.ChoiceCards[1].choice.Id, 1)], Choices.choiceBonuses.Counter);
        Assert.True(!Gameplay.IsPaused && InputDispatcher.Current!.Enabled);
    }

    [Fact]
    public void Card_wagons_that_end_a_wave_offer_in_turn_before_the_next_setup_where_a_life_shows_at_once()
    {
        BuildCaravan(WagonType.Card, every: 3);
        var cardWagons = Wagons.OfType<CombatWagonControllerCard>().Count();
        Game.Raid.GainLife(-1);
        StartWave();
        foreach (var wagon in Wagons) wagon.Wreck();
        for (var picks = 0; picks < cardWagons; picks++)
        {
            // The first panel may wait for the wrecks to play out, but the later ones have to
            // follow within a second.
            Game.RunUntil(Panel.IsOpen, limit: picks == 0 ? 10 : 1);
            Assert.True(Battlefield.IsCombatPhase);

            // Each draw must know of the pick before it, or an offer could be taken more often than it may.
            Assert.Equal(picks, Choices.choiceBonuses.Counter.Values.Sum());
            var offered = Panel.ChoiceCards.Where(card => card.Object.Active).ToList();
            Assert.DoesNotContain(offered, card => card.choice.IsBooster);
            // The life offer is passed over because the check of the third heart further down
            // needs that life to be still missing.
            Game.TapWhenReady(offered.First(card => card.choice is not ChoiceInstantLifeInstance).ChooseButton);
            // Without waiting for the panel to close, the next turn of the loop would take this
            // same panel for the following one.
            Game.RunUntil(() => !Panel.IsOpen());
        }

        Game.RunUntil(() => Game.IsSettingUp, limit: 3);
        Assert.Equal(cardWagons, Choices.choiceBonuses.Counter.Values.Sum());
        Assert.False(Hud.SetupLivesIcons[2].Front.Active);
        // No time is run between the pick and the check, so the heart has to light up within the
        // call itself.
        Take<ChoiceInstantLifeInstance>();
        Assert.True(Hud.SetupLivesIcons[2].Front.Active);
    }

    // Both break in one frame, as a bomb or a sabotage can break them.
    [Fact]
    public void Gold_still_flying_when_a_pick_opens_passes_beneath_its_cards()
    {
        BuildCaravan(WagonType.Card, every: 2);
        // BuildCaravan left just the card wagons with a chance to appear. Treasure wagons are
        // switched on next to them, and the caravan is rebuilt because the settings take effect
        // when it is made.
        var treasureKind = Battlefield.Config.WagonTypes.Single(entry => entry.WagonType == WagonType.Treasure);
        (treasureKind.ChanceDrop, treasureKind.DropEveryWagonCount) = (1, 0);
        Caravan.RebuildCaravan(0);
        StartWave();
        Wagons.OfType<CombatWagonControllerTreasure>().First().Wreck();
        Wagons.OfType<CombatWagonControllerCard>().First().Wreck();
        Game.RunUntil(Panel.IsOpen, limit: 10);
        Game.Run(0.3f);

        var drawn = new FrameComposer().Compose().Items.ToArray().Select(item => item.Sprite).ToList();
        var (gold, offer) = (Utils.GetIcon("sc_icon"), Panel.ChoiceCards[0].Icon.Sprite);
        // Items composed later are drawn on top. This check is needed because LastIndexOf gives -1
        // for gold that is not drawn, which would pass the comparison below. A missing offer icon
        // also gives -1, but that fails it.
        Assert.Contains(gold, drawn);
        Assert.True(drawn.LastIndexOf(gold) < drawn.IndexOf(offer));
    }

    // A message is no panel, but it too opens over gold that is still on its way.
    [Fact]
    public void Gold_still_flying_passes_beneath_a_message_that_opens_over_it()
    {
        BuildCaravan(WagonType.Treasure);
        StartWave(seconds: 2);
        Wagons.OfType<CombatWagonControllerTreasure>().First().Wreck();
        // One step lets the wreck send its gold on its way before the message opens over it.
        Game.Step();
        var message = ConfirmationPanel.Required;
        message.Show("Oops!", "Something to say.", null);
        Game.Run(0.3f);

        var drawn = new FrameComposer().Compose().Items.ToArray().Select(item => item.Sprite).ToList();
        var (gold, backdrop) = (Utils.GetIcon("sc_icon"), message.Container.Find<Picture>()!.Sprite);
        Assert.Contains(gold, drawn);
        // The backdrop's topmost use is what counts, so another picture with the same sprite
        // further down does not fail the check.
        Assert.True(drawn.LastIndexOf(gold) < drawn.LastIndexOf(backdrop));
    }

    [Fact]
    public void Cards_without_an_offer_are_hidden()
    {
        ArenaController.Instance.ArenaIndex = 0;
        UnitDeckController.Instance.Deck = [];
        while (Game.Raid.CurrentRound < Battlefield.Arena.TotalRounds - 1) Game.Raid.OnRoundEnd(caravanDestroyed: true);
        // In the lowest arena, with an empty deck and in the last round, two offers remain valid
        // for three cards.
        Panel.Display(allowBoosters: false);
        Assert.Equal([true, true, false], Panel.ChoiceCards.Select(card => card.Object.Active));
    }

    // Its pick opens once the next caravan waits at the entry, and that caravan counts no dead: a bomb would leave wagons
    // that can never be destroyed, and the wave could not be won.
    [Fact]
    public void A_card_wagon_broken_after_the_caravan_escaped_offers_no_booster()
    {
        // This arena unlocks all fifteen kinds, so boosters cannot be missing merely because they
        // are still locked.
        ArenaController.Instance.ArenaIndex = 9;
        BuildCaravan(WagonType.Card, every: 3);
        var card = Wagons.OfType<CombatWagonControllerCard>().First();
        // The card wagon breaks at the moment the caravan escapes, which puts its pick into the
        // setup of the next round.
        Caravan.OnReachedEnd.Add(card.Wreck);
        StartWave();
        Game.RunUntil(Panel.IsOpen, limit: 60);
        Assert.True(Game.Raid.CurrentPhase == CombatRoundController.Phase.Setup && !Wagons.Contains(card));
        Assert.DoesNotContain(Panel.ChoiceCards, offer => offer.Object.Active && offer.choice.IsBooster);

        Game.TapWhenReady(Panel.ChoiceCards[0].ChooseButton);
        Game.RunUntil(() => Game.IsSettingUp && !Gameplay.IsPaused, limit: 30);
        StartWave();
        foreach (var wagon in Wagons) wagon.Wreck();
        Game.RunUntil(() => Game.Raid.CurrentRound == 2, limit: 2);
        // Of three lives the escape cost one. The second wave was won in full, since the round
        // moved on without another loss.
        Assert.Equal(2, Game.Raid.CurrentLives);
    }

    [Fact]
    public void A_card_wagon_that_ends_the_raid_still_offers_a_pick_without_boosters_before_the_end_screen()
    {
        Game.OverpowerUnits();
        var bot = new RaidBot(Game);
        bot.PlayUntil(() => Game.Raid.CurrentRound == Game.Raid.TotalRounds - 1 && Game.IsSettingUp);
        BuildCaravan(WagonType.Card);
        bot.PlayUntil(() => Caravan.IsActive && !Gameplay.IsPaused);
        // False sorts before true, so the card wagons break last and the wagon that ends the raid
        // is one of them.
        foreach (var wagon in Wagons.OrderBy(wagon => wagon is CombatWagonControllerCard)) wagon.Wreck();
        // Stops at whichever comes first, so that a raid ending before its pick fails on the next
        // line and not by running out of time.
        Game.RunUntil(() => Game.Raid.HasEnded || Panel.IsOpen());
        Assert.False(Game.Raid.HasEnded);
        var offered = Panel.ChoiceCards.Where(card => card.Object.Active).ToList();
        Assert.DoesNotContain(offered, card => card.choice.IsBooster);
        // The bot may have taken the same offer in an earlier round, so the count is compared with
        // its value from before this pick.
        var (taken, times) = (offered[0].choice, Choices.GetCount(offered[0].choice));

        Game.TapWhenReady(offered[0].ChooseButton);
        Game.RunUntil(() => Game.Raid.HasEnded);
        Assert.True(Game.Raid.HasWon() && !Panel.IsOpen());
        Game.RunUntil(RaidEndScreen.Required.IsOpen);
        Assert.Equal(times + 1, Choices.GetCount(taken));

        Game.TapWhenReady(RaidEndScreen.Required.ContinueButton);
        Game.RunUntilIn(SceneNames.Hub);
        Game.Run(2);
    }

    /// <returns>The strength of the first offer of that kind, which is taken.</returns>
    static float Take<T>() where T : ChoiceInstance
    {
        var offers = new List<ChoiceInstance>();
        // Goes through the templates directly, past the random draw and its booster filter. Only
        // variants that are valid with the choices made so far are listed, so First throws when
        // the raid is in no state to offer the kind.
        foreach (var template in Battlefield.Config.Choices) template.AppendValidVariants(Choices.choiceBonuses, offers);
        var offer = offers.OfType<T>().First();
        Choices.Choose(offer);
        return offer.Value;
    }
}
