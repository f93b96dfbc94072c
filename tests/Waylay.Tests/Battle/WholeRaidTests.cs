/*
 * Plays whole raids in a TestGame, with a RaidBot standing in for the player, and checks how they
 * end: lives, wins, reward and the scene that follows. Each test opens a game of its own in a
 * using declaration, and the state read through Battlefield, PlayerData and ArenaController
 * belongs to the game that is open at that moment. An idle bot shows what a raid does when the
 * player adds nothing.
 */
namespace Waylay.Tests;

public class WholeRaidTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Following_the_guide_and_doing_nothing_else_wins_a_tutorial_raid(int lesson)
    {
        // Twelve seeds, so that one lucky raid cannot pass for a tutorial that is won by following
        // it.
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = TestGame.InRaid(arena: 0, totalWins: lesson, new() { Seed = seed });
            var script = OnboardingBoardConfig.GetCurrent()!;
            Assert.True(Gameplay.IsInterrupted);
            Assert.True(new RaidBot(game) { IsIdle = true }.PlayRaid());
            Assert.Null(script.GetCurrentMove());
            Assert.True(game.Raid.CurrentLives >= 2, $"Seed {seed} left {game.Raid.CurrentLives} lives.");
            Assert.Contains(Battlefield.Board.Units, unit => unit.MergeLevel > 0);
            Assert.Equal(lesson + 1, ArenaController.Instance.TotalWins);
            Assert.Empty(game.Warnings);
        }
    }

    [Fact]
    public void A_raid_is_won_through_the_pointer_and_leads_back_to_the_hub()
    {
        using var game = TestGame.InRaid(arena: 1);
        Assert.Equal(SceneNames.Hub, PlayerData.GetLastPlayedScene());
        game.OverpowerUnits();
        Assert.True(new RaidBot(game).PlayRaid());
        // Worked out before Continue is tapped, as the wallet must hold old balance plus reward
        // once the hub is open.
        var gold = PlayerData.scWallet + game.Raid.ScReward;
        Assert.InRange(game.Raid.ScReward, 10, Battlefield.Arena.MaxSC);

        game.TapWhenReady(RaidEndScreen.Required.ContinueButton);
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal((gold, 1), (PlayerData.scWallet, ArenaController.Instance.ArenaWins));
    }

    [Fact]
    public void Each_escape_costs_a_life_and_brings_the_same_caravan_again_until_the_raid_is_lost()
    {
        using var game = TestGame.InRaid(arena: 2);
        var bot = new RaidBot(game) { IsIdle = true };
        var size = Battlefield.Caravan.Wagons.Count;
        bot.PlayUntil(() => game.Raid.CurrentRound == 1 && game.IsSettingUp);
        Assert.Equal((2, size), (game.Raid.CurrentLives, Battlefield.Caravan.Wagons.Count));
        var config = Battlefield.Config;
        // Silver after one lost round is the starting wallet plus one round's pay, as the idle bot
        // has spent nothing.
        Assert.Equal(
            config.CombatCurrencyStartingWallet + config.CombatCurrencyPerRound,
            InventoryController.Instance.GetAmount("silver"));

        Assert.False(bot.PlayRaid());
        Assert.Equal((0, 1), (ArenaController.Instance.ArenaWins, ArenaController.Instance.TotalPlayed));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_raid()
    {
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        // Without this, a summary that came out the same for every seed would pass the line above.
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static string Play(int seed)
        {
            using var game = TestGame.InRaid(arena: 2, setup: new() { Seed = seed });
            new RaidBot(game).PlayRaid();
            var units = Battlefield.Board.Units.Select(unit => (unit.Data.Id, unit.MergeLevel, unit.Object.Position));
            return $"{Clock.Frame} {game.Raid.TotalWagonsDestroyed} {game.Raid.CurrentLives} {string.Join(' ', units)}";
        }
    }
}
