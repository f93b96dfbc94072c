/*
 * Pairs each sign id with a function that builds the sign. SettlementView puts the same ids on its
 * buildings, which is how a building and its sign are matched. The signs that can be tapped share
 * one path: Sign makes the button, the builder adds what changes, such as a dot or a timer, and
 * Post wraps it together with BuildingSquash. The tower's plaque skips that path, as it shows a
 * text and has no button.
 */
namespace Waylay.Game.Content;

/// <summary>The signs under the hub's buildings.</summary>
public static class BuildingSigns
{
    public const string TowerId = "tower_building_context_ui";
    public const string CaravanId = "caravan_building_context_ui";
    public const string LeagueId = "league_building_context_ui";
    public const string UnitsId = "units_building_context_ui";
    public const string CampId = "camp_building_context_ui";
    /// <summary>
    /// The building with the market art carries this id, its sign is titled by Hub.Garden, and it
    /// leads to SceneNames.Grid: three names for one place.
    /// </summary>
    public const string GridId = "grid_building_context_ui";

    /// <summary>
    /// Positive y is up, so this lowers a sign by 44.
    /// </summary>
    const float Drop = -44;

    /// <summary>
    /// The list is made anew on each read, but it holds functions, so no sign is built until its
    /// entry is called. SideMode takes arguments and therefore needs the lambdas.
    /// </summary>
    public static IEnumerable<ContextUIMap> Widgets =>
    [
        new(TowerId, Tower),
        new(CaravanId, Caravan),
        new(LeagueId, League),
        new(UnitsId, Units),
        new(CampId, () => SideMode("Hub.Frontier", SceneNames.Camp)),
        new(GridId, () => SideMode("Hub.Garden", SceneNames.Grid)),
    ];

    static TowerBuildingContextUI Tower()
    {
        var plate = Theme.Plaque(316, 72, Color.Hex(0x8a63e0)).At(y: Drop)
            .With(Theme.Caption(width: 280).As(out var goal));
        return new TowerBuildingContextUI { Container = plate, text = goal }.On(new Widget("Tower sign").With(plate));
    }

    static CaravanBuildingContextUI Caravan()
    {
        var sign = Sign("Hub.Caravan").With(HubOverlay.Dot().As(out var dot));
        HubLessons.Point(sign, "hub_caravan_building", Lesson.WagonUpgrade);
        // The sign is both Container and Button, so hiding the container takes the tap area over
        // the building with it.
        return new CaravanBuildingContextUI { Container = sign, Button = sign, Notification = dot }.On(Post(sign));
    }

    static UnitsBuildingContextUI Units()
    {
        var sign = Sign("Hub.Units").With(HubOverlay.Dot().As(out var dot));
        HubLessons.Point(sign, "hub_units_building", Lesson.UnitUpgrade);
        return new UnitsBuildingContextUI { Container = sign, Button = sign, Notification = dot }.On(Post(sign));
    }

    static LeaderboardBuildingContextUI League()
    {
        // The timer's patch is 48 high and centred 24 below the sign's lower edge, so it hangs
        // from that edge without covering the title.
        var sign = Sign("Hub.League").With(
            HubOverlay.Dot().As(out var dot),
            Theme.Patch(210, 48, Theme.Ink.WithAlpha(0.8f)).At(Anchor.Bottom, y: -24).With(
                Theme.Icon("clock", 52).At(Anchor.Left, x: 14), Theme.Lettering(30, width: 160).At(x: 16).As(out var timer)));
        return new LeaderboardBuildingContextUI { Container = sign, Button = sign, Notification = dot, TimerText = timer }
            .On(Post(sign));
    }

    static SideModeBuildingContextUI SideMode(string key, string scene)
    {
        var sign = Sign(key);
        return new SideModeBuildingContextUI { Container = sign, Button = sign, SceneName = scene }.On(Post(sign));
    }

    // The button reaches up over its building, which is what most players will tap.
    static Button Sign(string key) => Theme.Tappable(Theme.Sign(240, key)).At(y: Drop)
        .With(new Widget("Building").Sized(290, 260).Pivoted(Anchor.Bottom).At(Anchor.Top).Blocking());

    /// <summary>
    /// The squash must share this widget with the sign's context UI component, which the callers
    /// add through On, because it looks that component up to find the building.
    /// </summary>
    static Widget Post(Button sign) => new Widget("Sign").With(sign, new BuildingSquash { Button = sign });
}
