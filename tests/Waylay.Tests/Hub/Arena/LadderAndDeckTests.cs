/*
 * Tests the rules of the arena ladder and the unit deck without any interface, in a scene with no
 * objects. GameWith plants one saved value before the game starts, so each test begins from a
 * chosen or damaged save. Where a change must last, the test saves, restarts and steps once before
 * reading the controllers again.
 */
namespace Waylay.Tests;

public class LadderAndDeckTests
{
    static ArenaController Ladder => ArenaController.Instance;
    static UnitDeckController Decks => UnitDeckController.Instance;

    static TestGame GameWith(string key, object value) => TestGame.InSceneOf(() => [], new() { Save = { [key] = value } });

    [Fact]
    public void An_arena_is_completed_by_its_wins_and_the_ladder_is_saved()
    {
        using var game = GameWith("arena_index", 1);
        var wins = Ladder.CurrentArena.Wins;
        // Starting at 1 stops one win short of the arena's end, so the loss that follows must
        // neither complete it nor take a win away.
        for (var i = 1; i < wins; i++) Ladder.BattleWon();
        Ladder.BattleLost();
        Assert.True(Ladder.IsBattlePassed(0, 99) && Ladder.IsBattlePassed(1, wins - 1));
        Assert.False(Ladder.IsBattlePassed(1, wins) || Ladder.IsNewArenaUnseen);

        Ladder.BattleWon();
        Assert.True(Ladder.IsNewArenaUnseen);
        PlayerData.Save();
        game.Restart();
        game.Step();
        Assert.Equal((2, 0, wins, wins + 1), (Ladder.ArenaIndex, Ladder.ArenaWins, Ladder.TotalWins, Ladder.TotalPlayed));
    }

    [Fact]
    public void An_arena_beyond_the_table_is_the_last_and_leads_no_further()
    {
        using var game = GameWith("arena_index", 99);
        var last = DataLoader.Instance.ArenaInfos.Count - 1;
        for (var i = 0; i < Ladder.CurrentArena.Wins; i++) Ladder.BattleWon();
        Assert.Equal((last, 0, false), (Ladder.ArenaIndex, Ladder.ArenaWins, Ladder.IsNewArenaUnseen));
    }

    /// <summary>
    /// Unknown and repeated units are dropped. If nothing known remains the default deck returns,
    /// but a deck saved empty stays empty.
    /// </summary>
    [Theory]
    [InlineData("frost gone mortar frost", "frost mortar")]
    [InlineData("gone", "ballista mortar frost pinwheel")]
    [InlineData("", "")]
    public void A_saved_deck_loses_its_unknown_units(string saved, string expected)
    {
        using var game = GameWith("unit_deck", saved.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList());
        Assert.Equal(expected, string.Join(' ', Decks.Deck));
    }

    [Fact]
    public void An_unlock_fills_the_free_slots_and_a_full_deck_changes_only_by_replacement()
    {
        using var game = GameWith("unit_deck", new List<string> { "frost" });
        Assert.Null(Decks.GetUnit(1));
        DataLoader.Instance.GetUnitData("drake")!.AddStackCount(1);
        Assert.Equal(["frost", "ballista", "mortar", "pinwheel"], Decks.Deck);

        // Drake takes slot 1 from ballista, while frost, already in the deck, is not placed a
        // second time in slot 2.
        Decks.Add("drake", 1);
        Decks.Add("frost", 2);
        PlayerData.Save();
        game.Restart();
        game.Step();
        Assert.Equal(["frost", "drake", "mortar", "pinwheel"], Decks.Deck);
    }
}
