/*
 * Photographs the unit list and the details of single units, first for a new player and then for a
 * late save. The details panel is opened directly with a unit and closed by its button before
 * another is shown.
 */
namespace Waylay.Playtest;

static class UnitAlbum
{
    static UnitInfoPanel Details => UnitInfoPanel.Required;
    static IEnumerable<UnitData> Units => DataLoader.Instance.SortedUnitData;

    public static void Beginner(Shoot shoot)
    {
        var game = shoot.StartInQuietHub();
        // Both are picked before any stack is added, and the same two units serve the whole
        // series. First throws unless the save has one unlocked and one locked unit.
        var (owned, missing) = (Units.First(unit => unit.IsUnlocked()), Units.First(unit => !unit.IsUnlocked()));
        game.Tap(Texts.Get("Hub.Units"));
        shoot.Take("units-new");
        Details.Display(missing);
        shoot.Take("unit-locked");
        game.TapWhenReady(Details.CloseButton);

        Details.Display(owned);
        // A new player's upgrade is refused, and the picture comes after half a second to catch
        // the refusal.
        game.Tap(Texts.Get("Units.Upgrade"));
        shoot.Take("unit-refused", after: 0.5f);
        game.Run(2);
        game.TapWhenReady(Details.CloseButton);

        // Ten more of the stack make the star upgrade ready. The panel is displayed after the
        // change so that it shows the new count.
        owned.AddStackCount(10);
        Details.Display(owned);
        shoot.Take("unit-star-ready");
        game.TapWhenReady(Details.StarUpgradeButton);
        shoot.Take("unit-star-up", after: 2);
        game.TapWhenReady(UnitStarUpScreen.Required.CloseButton);
        game.TapWhenReady(Details.CloseButton);

        // One in the stack is enough for the locked unit to be offered for equipping.
        missing.AddStackCount(1);
        Details.Display(missing);
        game.Tap(Texts.Get("Units.Equip"));
        shoot.Take("units-replacing");
    }

    public static void Collector(Shoot shoot)
    {
        var game = shoot.StartInQuietHub(SampleSaves.Late);
        game.Tap(Texts.Get("Hub.Units"));
        shoot.Take("units-late");
        // Takes one picture for each unit, named by its id, so ids must differ or a later picture
        // replaces an earlier one.
        foreach (var unit in Units)
        {
            Details.Display(unit);
            shoot.Take($"unit-{unit.Id}");
            game.TapWhenReady(Details.CloseButton);
        }
    }
}
