/*
 * Fills the page from displayedArenaIndex, which the caller sets before RefreshArena. Comparing
 * that index with the ladder's gives three cases, completed, current and locked, and these decide
 * the progress bar, the containers and whether the battle button shows. ShowArenaUnitDrops and
 * ShowMarks fit a varying number of units and marks into fixed arrays, hiding the rest.
 */
namespace Waylay.Game.Hub;

// What the page of one arena shows.
public sealed partial class ArenaPanel
{
    public void RefreshArena()
    {
        var arena = DisplayedArena;
        var (isCompleted, isLocked) = (displayedArenaIndex < Ladder.ArenaIndex, displayedArenaIndex > Ladder.ArenaIndex);
        LeftButton.Active = displayedArenaIndex > 0;
        RightButton.Active = displayedArenaIndex < Dots.Length - 1;
        for (var i = 0; i < Dots.Length; i++) Dots[i].Tint = i == displayedArenaIndex ? DotIndicatorSelected : DotIndicatorIdle;

        Icon.Sprite = Utils.GetIcon(arena.Icon);
        UIFlasher.FlashWhite(Icon);
        NameLabel.Text = arena.Name;
        IndexLabel.Text = arena.Number;

        var wins = isCompleted ? arena.Wins : isLocked ? 0 : Ladder.ArenaWins;
        // The cast keeps the division from truncating: 2 wins of 5 give 0.4, not 0.
        Progress.Value = isCompleted ? 1 : (float)wins / arena.Wins;
        ProgressLabel.Text = Texts.Format("Arena.Wins", wins, arena.Wins);
        ShowMarks(isCompleted ? 0 : arena.Wins - 1);

        CompleteContainer.Active = isCompleted;
        foreach (var part in DisableIfCompleted) part.Active = !isCompleted;
        LockedContainer.Active = isLocked;
        BattleButton.Active = !isCompleted && !isLocked;
        Notification.Active = SceneCache.Instance.SuggestRaid();

        ElementContainer.Active = arena.Elements.Count > 0;
        ElementIcons.Show(ElementImages, arena);
        ElementLabel.Text = Texts.Format("Arena.ElementBonus", GameConfig.ElementBonusPercent);
        ShowArenaUnitDrops();
    }

    /// <summary>Shows the units that no earlier arena's chests hold.</summary>
    public void ShowArenaUnitDrops()
    {
        var earlier = Enumerable.Range(0, displayedArenaIndex).SelectMany(UnitsDroppedIn);
        // Except also removes duplicates, so a unit held by several of the arena's chests takes
        // one slot.
        var units = UnitsDroppedIn(displayedArenaIndex).Except(earlier).ToList();
        UnitsContainer.Active = units.Count > 0;
        for (var i = 0; i < UnitCardArenas.Length; i++)
        {
            UnitCardArenas[i].Object.Active = i < units.Count;
            if (i < units.Count) UnitCardArenas[i].Init(units[i]);
        }
    }

    static IEnumerable<UnitData> UnitsDroppedIn(int arena) => DataLoader.Instance.GetChestsForArena(arena)
        .SelectMany(chest => chest.GetAllUnitDrops())
        .Select(drop => DataLoader.Instance.GetUnitData(drop.id))
        .OfType<UnitData>();

    void ShowMarks(int wanted)
    {
        // A bar that needs more marks than there are delimiters shows none, rather than a wrong
        // count.
        var count = wanted > Delimiters.Length ? 0 : Math.Max(0, wanted);
        for (var i = 0; i < Delimiters.Length; i++) Delimiters[i].Active = i < count;
        // An arena of 5 wins asks for 4 marks; on a bar 400 wide the step is 80, which puts them
        // at 80, 160, 240 and 320.
        var step = Progress.Size.X / (count + 1);
        HorizontalLayoutGroup.Padding = HorizontalLayoutGroup.Padding with { Left = (int)step };
        HorizontalLayoutGroup.Spacing = step;
    }
}
