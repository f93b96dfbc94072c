/*
 * Photographs raids from the first lesson to victory and defeat, and the offers made between
 * waves. Each series starts its own raid, and most hand the play to a RaidBot that goes on until a
 * condition holds, at which point the picture is taken. The order of the waits follows the order
 * of a raid, so a step moved elsewhere may wait for something already past. TakeOverlay and
 * TakeEnding hold the two waits that the series share.
 */
namespace Waylay.Playtest;

static class RaidAlbum
{
    const float OverlayFadeSeconds = 0.7f;
    const int MiddleArena = 2, LastArena = 9;

    static CombatOverlays Overlays => CombatOverlays.Required;

    public static void Lesson(Shoot shoot)
    {
        var game = shoot.Start(setup => TestGame.InRaid(arena: 0, totalWins: 0, setup));
        game.HearOut();
        shoot.Take("raid-lesson");
        game.Tap(CombatHUD.Required.DeploymentFinishButton);
        shoot.Take("raid-refusal", after: 0.5f);
    }

    public static void Victory(Shoot shoot)
    {
        var save = SampleSaves.Late;
        // Written into the save before the game starts, since the raid is started from that save.
        save[ArenaController.ArenaIndexKey] = MiddleArena;
        var game = shoot.StartIn(SceneNames.Raid, save);
        var bot = new RaidBot(game);
        TakeOverlay(shoot, bot, Overlays.MatchStartOverlay, "raid-target");
        game.RunUntil(() => game.IsSettingUp);
        var card = CombatHUD.Required.Cards[0];
        // The card is pressed and moved but held until the picture is taken. It must be released
        // before the bot plays on.
        game.Press(game.HandCard(0));
        game.MoveTo(game.Cell(RaidAim.BestCell(card.UnitData, [card.Facing]).Cell));
        shoot.Take("raid-dragging");
        game.Release();

        TakeOverlay(shoot, bot, Overlays.CombatStartOverlay, "raid-wave");
        TakeOverlay(shoot, bot, Overlays.CombatCompleteOverlay, "raid-wave-complete");
        bot.PlayUntil(() => game.IsSettingUp);
        shoot.Take("raid-setup");
        bot.PlayUntil(ChoicePanel.Required.IsOpen);
        shoot.Take("raid-offers", after: 1.5f);
        // Done only after the setup and offer pictures, so the waves leading up to those are
        // fought with ordinary units.
        game.OverpowerUnits();
        TakeOverlay(shoot, bot, Overlays.MatchCompleteOverlay, "raid-complete");

        // A card wagon in the last wave offers its pick before the end screen.
        bot.PlayUntil(() => RaidEndScreen.Required.LootContainer.IsActiveInScene);
        shoot.Take("raid-loot", after: 2.5f);
        TakeEnding(shoot, game, "raid-victory");
        game.Tap(RaidEndScreen.Required.ContinueButton);
        game.RunUntil(LeaderboardContainer.Required.IsOpen);
        shoot.Take("raid-rank");

        // Starting this game ends the one before. The bot above belongs to that earlier game and
        // is not used again.
        game = shoot.Start(setup => TestGame.InRaid(LastArena, setup: setup));
        // Adds chests until one is refused, which leaves the caravan full before the raid is won.
        while (CaravanController.Instance.AddChest("wooden")) { }
        game.Raid.Win(forceSetWagons: true);
        TakeEnding(shoot, game, "raid-victory-caravan-full");
    }

    public static void Defeat(Shoot shoot)
    {
        var game = shoot.Start(setup => TestGame.InRaid(LastArena, setup: setup));
        // An idle bot lets the raid run without playing it, so a life is lost first and then the
        // whole raid.
        var bot = new RaidBot(game) { IsIdle = true };
        TakeOverlay(shoot, bot, Overlays.LifeLostOverlay, "raid-life-lost");
        bot.PlayRaid();
        TakeEnding(shoot, game, "raid-defeat");
    }

    /// <summary>Every offer there is for a deck, since a raid shows only the few it draws.</summary>
    public static void Offers(Shoot shoot)
    {
        var game = shoot.Start(setup => TestGame.InRaid(LastArena, setup: setup));
        var (bot, panel) = (new RaidBot(game), ChoicePanel.Required);

        // A life is only offered once one is lost.
        bot.PlayUntil(() => panel.IsOpen() && game.Raid.CurrentLives < Battlefield.Config.CombatLives);
        // Lets the opened panel settle before its cards are given other offers.
        game.Run(2);
        var offers = ChoiceController.Required.GetAllChoices(allowBoosters: true);
        // The offers are dealt out in pages as large as the panel. With three cards and seven
        // offers the pages hold 3, 3 and 1; on the last, Zip stops after one card and the other
        // two keep what page 2 gave them.
        foreach (var (page, hand) in offers.Chunk(panel.ChoiceCards.Count).Index())
        {
            foreach (var (card, offer) in panel.ChoiceCards.Zip(hand)) card.Init(offer);
            shoot.Take($"raid-offers-{page + 1}");
        }
    }

    /// <summary>
    /// The bot keeps playing up to the moment the overlay is active, and the picture follows after
    /// the fade rather than after Take's longer default.
    /// </summary>
    static void TakeOverlay(Shoot shoot, RaidBot bot, SceneObject overlay, string name)
    {
        bot.PlayUntil(() => overlay.IsActiveInScene);
        shoot.Take(name, after: OverlayFadeSeconds);
    }

    static void TakeEnding(Shoot shoot, TestGame game, string name)
    {
        // A button that can be tapped is the sign that the end screen is ready, so callers may tap
        // it straight after the picture.
        game.RunUntil(() => game.CanTap(RaidEndScreen.Required.ContinueButton));
        shoot.Take(name);
    }
}
