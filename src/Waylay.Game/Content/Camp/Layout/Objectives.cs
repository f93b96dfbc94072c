/*
 * Lists the steps of the camp's guidance in the order in which the controller receives them. Most
 * steps ask for a building to reach a level and are made by the local Raise, which hangs a marker
 * object under one parent. The village must already be raised, because the steps point at its very
 * buildings.
 */
namespace Waylay.Game.Content;

/// <summary>The order in which the arrow leads a player through the camp; a line to each camp level.</summary>
public static class Objectives
{
    public static TutorialObjectIndicatorController Build(Village village, SceneMember mount)
    {
        var steps = new SceneObject("Objectives");
        // The mount is the one step that is no building objective: its own object stands in the
        // list.
        return new TutorialObjectIndicatorController
        {
            LookAtObjects =
            [
                Raise(village.Hall, 2),
                Raise(village.Sawmill, 2),
                Raise(village.Quarry, 1), Raise(village.Hall, 3), Raise(village.Quarry, 2),
                Raise(village.Farm, 1), Raise(village.Sawmill, 3), Raise(village.Farm, 2),
                mount.Object,
                Raise(village.Watchtower, 1), Raise(village.Bakery, 1), Raise(village.Quarry, 3), Raise(village.Hall, 4),
                Raise(village.Farm, 3), Raise(village.Watchtower, 2), Raise(village.Sawmill, 4), Raise(village.Bakery, 2),
                Raise(village.Shrine, 2), Raise(village.Hall, 5), Raise(village.Shrine, 3),
                Raise(village.Quarry, 4), Raise(village.Watchtower, 3), Raise(village.Bakery, 3),
            ],
        }.On(steps);

        // Returns the object it has just added, so one call both parents the step and yields the
        // list entry. The first hall step, for example, is named "hall 2".
        SceneObject Raise(BuildingController building, int level) =>
            steps.Add(
                new SceneObject($"{building.Id} {level}").With(new BuildingObjective { Building = building, Level = level }));
    }
}
