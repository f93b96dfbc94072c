/*
 * Plants faults in small made-up camps and in the building table, then checks that ContentCheck
 * reports them. The scenes are passed as extras beside the game's own content, so the rules for
 * camps and for the building table see both together.
 */
namespace Waylay.Tests;

public class CampContentCheckTests
{
    [Fact]
    public void Faults_planted_in_a_camp_are_all_reported()
    {
        // CampRule wants more looks than rows, so this row can show up as a missing look as well
        // as an empty order.
        var resources = WaylayGame.Resources.WithRow("Game_Data/BUILDING_UPGRADE", ("id", "hall"), ("level", "5"), ("order", ""));
        var scene = new SceneDefinition("Planted", () =>
        {
            var village = new Village();
            return
            [
                new CircleLandController { Diameter = 12 }.On(new SceneObject()),
                village.Hall, village.Sawmill, village.Shrine, Sources.Oak(),
                Wilds.Stray(village.Sawmill).StandingAt(1, 1), Wilds.Stray(village.Sawmill),
            ];
        });

        // The changed table also applies to the game's own scenes, so their faults are filtered
        // out.
        var faults = ContentCheck.Run(resources, scene).Where(fault => fault.StartsWith("Scene Planted")).ToList();
        string[] expected =
        [
            "is used twice", "named 'Lost lumberjack'", "hall, level 5: its order is empty", "sawmill, level 1: no stone grows",
            "sawmill, level 0: its site is outside", "runs out at level 2", "no free slot in the sawmill at its level 0",
            "'hall' lacks a look",
        ];
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }

    [Fact]
    public void A_building_without_rows_and_rows_without_a_building_are_both_reported()
    {
        var resources = WaylayGame.Resources.WithRow("Game_Data/BUILDING_UPGRADE", ("id", "mill"), ("level", "0"), ("order", "wood:1"));
        var scene = new SceneDefinition("Planted", () =>
        [
            new CircleLandController { Diameter = 12 }.On(new SceneObject()),
            new BuildingController { Id = "shed", LevelRenders = CampBuildings.Hall(), OrderBox = BuildingSite.Zone() }
                .StandingAt(Vector2.Zero, id: 1),
        ]);

        var faults = ContentCheck.Run(resources, scene);
        Assert.Contains("Building mill: it stands in no camp.", faults);
        Assert.Contains("Scene Planted: the building 'shed' has no rows.", faults);
        Assert.Contains("Scene Planted: the building 'shed' stands off its site, where growth may cover its yard.", faults);
        // The planted scene has no hall, but the table rule gathers buildings from all surveyed
        // content, so the game's own hall is enough.
        Assert.DoesNotContain(faults, fault => fault.StartsWith("Building hall:"));
    }
}
