/*
 * Checks how a raid keeps its books: the wagons in the match, the gold they earn, and the lives
 * lost and won back.
 */
namespace Waylay.Tests;

public class RoundTests : RaidTestBase
{
    [Fact]
    public void The_gold_is_the_share_of_all_wagons_destroyed_in_round_tens()
    {
        // With a caravan size of 9 that grows by 2, three rounds would count 8 + 10 + 12 = 30
        // wagons.
        var arena = Battlefield.Arena;
        var wagons = Enumerable.Range(0, arena.TotalRounds)
            .Sum(round => arena.CaravanSize - 1 + round * arena.CaravanAddSizePerTurn);
        Assert.Equal((wagons, 0), (Game.Raid.TotalWagonInMatch, Game.Raid.ScReward));
        for (var i = 0; i < 7; i++) Game.Raid.OnWagonDestroyed();
        // For a MaxSC of 200 and 56 wagons, seven destroyed earn 25, which rounds to 30 and not to
        // 20.
        Assert.Equal(10 * Math.Round(arena.MaxSC * 0.7 / wagons, MidpointRounding.AwayFromZero), Game.Raid.ScReward);

        Game.Raid.Win(forceSetWagons: true);
        // A loss after the win must change nothing, neither the gold nor the number of raids
        // played.
        Game.Raid.Lose();
        Assert.Equal((arena.MaxSC, 1), (Game.Raid.ScReward, ArenaController.Instance.TotalPlayed));
    }

    [Fact]
    public void A_life_that_was_won_back_falls_again_and_its_heart_returns_to_its_place()
    {
        var heart = CombatOverlays.Required.LivesIcons[2];
        // The second pass shows that the heart can fall again after it was restored.
        for (var loss = 0; loss < 2; loss++)
        {
            Game.Raid.GainLife(-1);
            CombatOverlays.Required.DisplayLiveLostOverlay();
            Game.RunUntil(() => heart.Front.Parent != heart.Object, limit: 1);
            Game.RunUntil(() => !Gameplay.IsPaused);
            Assert.Equal((false, heart.Object.Position), (heart.Front.Active, heart.Front.Position));
            Game.Raid.GainLife(5);
            Assert.Equal(3, Game.Raid.CurrentLives);
        }
    }
}
