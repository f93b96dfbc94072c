namespace Waylay.Game.Content;

/// <summary>The buildings. Their numbers end up in saves.</summary>
public sealed class Village
{
    public Village()
    {
        HarvestableController[] thicket =
        [
            Sources.Bramble(151).StandingAt(22.6f, -26.4f),
            Sources.Boulder(152).StandingAt(27.4f, -26.6f),
            Sources.Bramble(153).StandingAt(25, -28.8f),
            Sources.Boulder(154).StandingAt(22.2f, -31),
            Sources.Bramble(155).StandingAt(27.8f, -31),
        ];
        Watchtower = new BuildingBlockController
        {
            Id = "watchtower",
            LevelRenders = CampBuildings.Watchtower(),
            OrderBox = BuildingSite.Zone(),
            Harvestables = [.. thicket],
            UpgradeDialogId = "camp_watchtower",
        }.StandingAt(Sites.Watchtower, id: 105);
        Watchtower.Object.Add(new ContextUIAttacher { ContextUIId = CampWidgets.BlockedPlot, Offset = Vector3.UnitY * 8 });

        HarvestableController[] bushes =
        [
            Sources.Berries().StandingAt(-2, 27.5f),
            Sources.Berries().StandingAt(2.2f, 28),
            Sources.Berries().StandingAt(0, 31),
        ];
        Bakery.Object.Add(new BuildingResourceDisabler { HarvestableControllers = bushes });

        foreach (var workplace in (BuildingHarvestController[])[Sawmill, Quarry, Farm])
        {
            workplace.Object.Add(workplace.StackBox!.Object);
        }
        Buildings = [.. thicket, .. bushes, Hall, Sawmill, Quarry, Farm, Watchtower, Bakery, Shrine];
    }

    /// <summary>With what grows on their sites.</summary>
    public IReadOnlyList<SceneMember> Buildings { get; }

    public BuildingController Hall { get; } =
        new BuildingController { Id = "hall", LevelRenders = CampBuildings.Hall(), OrderBox = BuildingSite.Zone() }
            .StandingAt(Sites.Hall, id: 101);

    public BuildingHarvestController Sawmill { get; } =
        Workplace("sawmill", CampBuildings.Sawmill(), BuildingSite.Store(112, side: -1), workers: 3)
            .StandingAt(Sites.Sawmill, id: 102);

    public BuildingHarvestController Quarry { get; } =
        Workplace("quarry", CampBuildings.Quarry(), BuildingSite.Store(113, side: 1), workers: 3)
            .StandingAt(Sites.Quarry, id: 103);

    public BuildingHarvestController Farm { get; } =
        Workplace("farm", CampBuildings.Farm(), BuildingSite.Store(114, side: -1), workers: 2)
            .StandingAt(Sites.Farm, id: 104);

    public BuildingController Watchtower { get; }

    public BuildingController Bakery { get; } = new BuildingController
    {
        Id = "bakery",
        LevelRenders = CampBuildings.Bakery(),
        OrderBox = BuildingSite.Zone(servesSurplusFirst: true),
        DialogId = "camp_bakery",
        ZoomDuration = 0.5f,
    }.StandingAt(Sites.Bakery, id: 106);

    public BuildingController Shrine { get; } = new BuildingController
    {
        Id = "shrine",
        LevelRenders = CampBuildings.Shrine(),
        ProgressiveUnlockRenders = true,
        OrderBox = BuildingSite.Zone(),
        DialogId = "camp_shrine",
        ZoomDuration = 0.5f,
    }.StandingAt(Sites.Shrine, id: 107);

    static BuildingHarvestController Workplace(string id, SceneObject[] looks, StackBox store, int workers) => new()
    {
        Id = id,
        LevelRenders = looks,
        OrderBox = BuildingSite.Zone(CampWidgets.WorkplacePanel),
        StackBox = store,
        StartUnitCount = workers,
        SpawnStartUnitDialogId = "camp_worker",
        DialogId = "camp_" + id,
        ZoomDuration = 0.5f,
    };
}
