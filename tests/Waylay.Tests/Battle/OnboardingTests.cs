/*
 * Checks the scripted lessons that guide a new player through the first arena. Each test starts a
 * raid with a chosen number of total wins, which decides the lesson, and a RaidBot plays up to the
 * moment of interest. From there the test makes its own drags and taps and looks at the lesson,
 * the board or the hand.
 */
namespace Waylay.Tests;

public class OnboardingTests
{
    [Fact]
    public void Only_the_move_that_the_line_shows_can_be_made()
    {
        using var game = TestGame.InRaid(arena: 0, totalWins: 0);
        var (lesson, line, bot) = (OnboardingBoardConfig.GetCurrent()!, CurvedDottedLine.Required, new RaidBot(game));
        Assert.False(line.IsShown);
        bot.PlayUntil(() => game.IsSettingUp);
        game.Step();
        Assert.True(line.IsShown && !CombatHUD.Required.DeploymentRerollButton.Active);

        // First the wrong card goes to the right cell, then the right card to a wrong cell.
        // Neither may land.
        game.Drag(game.HandCard(1), game.Cell(lesson.Movements[0].ToPosition));
        game.Drag(game.HandCard(0), game.Cell(0, 0));
        Assert.Empty(Battlefield.Board.Items);

        bot.PlayUntil(() => lesson.CurrentMoveIndex == 1);
        // Neither moving the unit just placed nor starting the wave early may count as the second
        // move.
        game.Drag(game.Cell(lesson.Movements[0].ToPosition), game.Cell(lesson.Movements[1].ToPosition));
        game.Tap("GO!");
        Assert.Equal((1, false), (lesson.CurrentMoveIndex, Battlefield.IsCombatPhase));

        // With a card left over, the wave must still be the only way on.
        bot.PlayUntil(() => game.Raid.CurrentRound == 1 && game.IsSettingUp && lesson.GetCurrentMove()!.WaitStartWave);
        game.Drag(game.HandCard(1), game.Cell(0, 0));
        Assert.True(lesson.GetCurrentMove()!.WaitStartWave);
    }

    [Fact]
    public void No_trap_can_land_on_a_cell_that_a_later_move_needs()
    {
        using var game = TestGame.InRaid(arena: 0, totalWins: 1);
        var needed = OnboardingBoardConfig.GetCurrent()!.Movements.Select(move => move.ToPosition)
            .Where(Battlefield.Board.IsPath);
        // Without a needed cell on the road, the check below would pass with nothing to compare.
        Assert.NotEmpty(needed);
        Assert.Empty(Battlefield.Board.GetFreeRoadCells().Intersect(needed));
    }

    [Fact]
    public void A_reroll_between_the_lessons_moves_buys_a_new_hand()
    {
        using var game = TestGame.InRaid(arena: 0, totalWins: 0);
        var (hud, bot) = (CombatHUD.Required, new RaidBot(game));
        bot.PlayUntil(() => game.Raid.CurrentRound == 2 && game.IsSettingUp && game.CanTap(hud.DeploymentRerollButton));
        var scripted = Hand();

        InventoryController.Instance.AddItem(GameConfig.Silver, 3 * Battlefield.Config.CombatRerollCost);
        // A single reroll could deal the scripted hand again by chance, so one different hand out
        // of three is enough.
        var rerolled = Enumerable.Range(0, 3).Select(_ =>
        {
            game.Tap("Reroll");
            return Hand();
        }).ToList();
        Assert.Contains(rerolled, hand => !hand.SequenceEqual(scripted));

        List<(UnitData, Facing)> Hand() => [.. hud.Cards.Select(card => (card.UnitData, card.Facing))];
    }
}
