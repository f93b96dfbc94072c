/*
 * Drives the arena pages, the element check, the opponent search and the new arena announcement on
 * a small stage made of just those panels. Open sets the ladder's position directly and displays
 * the page, and the tests then tap as a player would and read the panels' state. The stage returns
 * to the test scene itself, so reloading that scene repeats what a player sees on coming back.
 * Arena indices count from 0, while the labels count from 1.
 */
namespace Waylay.Tests;

public sealed class ArenaScreenTests : IDisposable
{
    const int WithoutElements = 1, FavouringFire = 3;

    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.FrontCamera(Color.Black),
        SceneKit.Interface(UnitCollection.Build(), ArenaScreens.Build(), LeagueScreens.Build(), ArenaScreens.Announcement()),
        LoadingCover.Build(),
        SceneKit.Main(returnTo: TestGame.TestScene),
    ]);

    static ArenaController Ladder => ArenaController.Instance;
    static ArenaPanel Pages => ArenaPanel.Required;
    static ElementCheckPanel Check => ElementCheckPanel.Required;
    static MatchStartScreen Search => MatchStartScreen.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_current_arenas_page_offers_a_battle()
    {
        // The required wins come from the table, so the test follows a change of balance. A bar of
        // n wins has n - 1 marks between its parts, and a completed arena shows none.
        var (second, last) = (Ladder.GetArena(1)!.Wins, Ladder.GetArena(9)!.Wins);
        Open(arena: 1, wins: 2);
        AssertPage("Arena 2", $"2/{second} wins", marks: second - 1, Pages.BattleButton);
        Assert.Equal(["Thornvine", "Harpoon"], ShownUnits());

        Turn(Pages.LeftButton);
        AssertPage("Arena 1", "2/2 wins", marks: 0, Pages.CompleteContainer);
        Assert.False(Pages.LeftButton.Active);

        // Nine turns lead from index 0 to index 9, the last page, where the right arrow must be
        // gone.
        for (var page = 0; page < 9; page++) Turn(Pages.RightButton);
        AssertPage("Arena 10", $"0/{last} wins", marks: last - 1, Pages.LockedContainer);
        Assert.False(Pages.RightButton.Active);
        Assert.Empty(ShownUnits());
        Assert.True(game.Shows("Units +100% damage"));

        // Closing while on another page and displaying again must return to the current arena,
        // index 1.
        game.Tap(Pages.CloseButton!);
        Pages.Display();
        Assert.Equal("Arena 2", Pages.IndexLabel.Text);
    }

    [Fact]
    public void Hurried_paging_leaves_the_page_in_its_place()
    {
        Open(arena: 0);
        // Taps come without waiting for the page's slide to end. Afterwards the icon must rest at
        // offset zero and full opacity, not wherever an interrupted slide left it.
        for (var tap = 0; tap < 80; tap++) game.Tap(Pages.RightButton);
        game.Run(0.5f);
        Assert.Equal((Vector2.Zero, 1f), (Pages.ArenaIconContainer.Offset, Pages.ArenaIconContainer.Opacity));
        Assert.True(game.CanTap(Pages.LeftButton));
    }

    [Fact]
    public void Battle_finds_one_opponent_and_shows_them_before_the_raid()
    {
        Pages.Display();
        // After only six steps the page is not ready yet, so this tap must do nothing.
        game.Step(6);
        game.Tap(Pages.BattleButton);
        Assert.False(Search.IsOpen());

        game.TapWhenReady(Pages.BattleButton);
        var opponent = MatchStartScreen.OpponentRaidIndex;
        // A second tap on the button must not draw another opponent: the index read before it is
        // compared again once the loading screen is up.
        game.Tap(Pages.BattleButton);

        Assert.InRange(game.RunUntil(() => Search.OpponentFoundContainer.Active), 0.9f, 3);
        // This wait begins where the previous one ended, so the opponent stays in view for about
        // four seconds before loading starts.
        Assert.InRange(game.RunUntil(() => LoadingScreen.Required.Container.Active), 3.95f, 4.05f);
        Assert.Equal(opponent, MatchStartScreen.OpponentRaidIndex);
        Assert.True(game.Shows(LeaderboardController.Instance.CurrentLeaderboard.Ranks[opponent].Name));
        Assert.Single(game.Vibrations, HapticTap.Heavy);
    }

    /// <summary>
    /// The check needs all three: a lost raid, an arena that favours an element, and an unlocked
    /// unit outside the deck. If one is missing, Battle goes straight to the search. The flag is
    /// cleared in every case, so a loss prompts at most once.
    /// </summary>
    [Theory]
    [InlineData(true, FavouringFire, true, true)]
    [InlineData(false, FavouringFire, true, false)]
    [InlineData(true, WithoutElements, true, false)]
    [InlineData(true, FavouringFire, false, false)]
    public void A_lost_raid_brings_one_element_check_if_the_deck_could_be_better(bool lost, int arena, bool spareUnit, bool shown)
    {
        if (spareUnit) UnlockSpareUnit();
        SceneCache.Instance.ShouldShowElementCheck = lost;
        Open(arena);
        game.Tap("Battle");
        Assert.Equal((shown, !shown), (Check.IsOpen(), Search.IsOpen()));
        Assert.False(SceneCache.Instance.ShouldShowElementCheck);
    }

    /// <summary>
    /// Only Continue goes on to the search. The other two buttons close the arena page as well and
    /// open the unit list.
    /// </summary>
    [Theory]
    [InlineData("Swap", false)]
    [InlineData("Edit deck", false)]
    [InlineData("Continue", true)]
    public void The_element_check_leads_to_the_deck_or_on_to_the_search(string button, bool searches)
    {
        OpenElementCheck();
        Assert.Equal(["mortar"], Check.Cards.Where(card => card.BoostedContainer.Active).Select(card => card.UnitData!.Id));
        game.Tap(button);
        Assert.Equal(
            (false, searches, searches, !searches),
            (Check.IsOpen(), Search.IsOpen(), Pages.IsOpen(), UnitListPanel.Required.IsOpen()));
    }

    [Fact]
    public void A_new_arena_is_announced_once()
    {
        while (!Ladder.IsNewArenaUnseen) Ladder.BattleWon();
        // The first load announces the arena and the second must stay silent, which shows that the
        // announcement was marked as seen. After 2 + 2.2 seconds no panel may be left open in
        // either pass.
        foreach (var announced in (bool[])[true, false])
        {
            Stage.Load(game.SceneName);
            game.Run(2);
            Assert.Equal(announced, game.Shows("Whispering Woods"));
            game.Run(2.2f);
            Assert.False(SceneCache.Instance.IsAnyPanelOpen);
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void Every_text_fits(string language)
    {
        LocalizationService.CurrentLanguage = language;
        LeaderboardController.Instance.ChangePlayerScore(60);
        OpenElementCheck();
        Search.Display();
        LeaderboardContainer.Required.Display();
        LeaderboardRewardPanel.Required.Display();
        LeaderboardLeagueOverlay.Required.Display("wood", 0);
        foreach (var arena in DataLoader.Instance.ArenaInfos.Keys)
        {
            Pages.Close();
            NewArenaOverlay.Required.Close();
            NewArenaOverlay.Required.Display();
            Open(arena);
            // Comparing the texts themselves, not a count, makes a failure name the labels that
            // overflow.
            Assert.Empty(game.ShownLabels.Where(label => label.Overflows).Select(label => label.Text));
        }
    }

    static IEnumerable<string> ShownUnits() =>
        Pages.UnitCardArenas.Where(card => card.Object.IsActiveInScene).Select(card => card.NameLabel.Text);

    static void UnlockSpareUnit() => DataLoader.Instance.GetUnitData("drake")!.AddStackCount(1);

    /// <summary>
    /// Exactly one of the three footers may be active, so the given one is compared with the whole
    /// list of active ones.
    /// </summary>
    static void AssertPage(string number, string wins, int marks, SceneObject footer)
    {
        Assert.Equal((number, wins), (Pages.IndexLabel.Text, Pages.ProgressLabel.Text));
        Assert.Equal(marks, Pages.Delimiters.Count(mark => mark.IsActiveInScene));
        SceneObject[] footers = [Pages.BattleButton, Pages.CompleteContainer, Pages.LockedContainer];
        Assert.Equal([footer], footers.Where(shown => shown.Active));
    }

    /// <summary>
    /// Writes the ladder's fields directly, without playing battles, so nothing is marked as a new
    /// arena. The run lets the page finish opening before a tap.
    /// </summary>
    void Open(int arena, int wins = 0)
    {
        (Ladder.ArenaIndex, Ladder.ArenaWins) = (arena, wins);
        Pages.Display();
        game.Run(0.4f);
    }

    /// <summary>
    /// Meets all three conditions of the check: a spare unit, a lost raid and an arena with a
    /// favoured element. The tap on Battle then opens the check in place of the search.
    /// </summary>
    void OpenElementCheck()
    {
        UnlockSpareUnit();
        SceneCache.Instance.ShouldShowElementCheck = true;
        Open(FavouringFire);
        game.Tap(Pages.BattleButton);
    }

    /// <summary>
    /// Waits for the arrow to accept a tap, then lets the slide end so that the labels can be read.
    /// </summary>
    void Turn(Button arrow)
    {
        game.TapWhenReady(arrow);
        game.Run(0.3f);
    }
}
