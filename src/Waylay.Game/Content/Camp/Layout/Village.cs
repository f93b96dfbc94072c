/*
 * Creates the camp's seven buildings and the plants on their sites, and sets them in place. The
 * constructor makes the plants first, since the watchtower and the bakery refer to them, then
 * passes each building through Raise, which places it and records it in the member list. CampScene
 * puts that list into the scene, while Objectives uses the named properties. Both must be given
 * the same village, or the arrow would point at buildings that are not in the scene.
 */
namespace Waylay.Game.Content;

/// <summary>The buildings, each raised here once. Their numbers end up in saves.</summary>
public sealed class Village
{
    /// <summary>
    /// Holds the plants and buildings, but not the stores, which reach the scene as children of
    /// their buildings.
    /// </summary>
    readonly List<SceneMember> members = [];

    public Village()
    {
        // These five stand on the watchtower's plot and are handed to it below, so the controller
        // that blocks the plot knows what has to be cleared. Their numbers, 151 to 155, must stay
        // clear of the buildings' 101 to 107 and the stores' 112 to 114.
        HarvestableController[] thicket =
        [
            Sources.Bramble(151).StandingAt(22.6f, -26.4f),
            Sources.Boulder(152).StandingAt(27.4f, -26.6f),
            Sources.Bramble(153).StandingAt(25, -28.8f),
            Sources.Boulder(154).StandingAt(22.2f, -31),
            Sources.Bramble(155).StandingAt(27.8f, -31),
        ];
        // The bushes grow around the bakery's site at (0, 29) and get no number of their own.
        HarvestableController[] bushes =
        [
            Sources.Berries().StandingAt(-2, 27.5f),
            Sources.Berries().StandingAt(2.2f, 28),
            Sources.Berries().StandingAt(0, 31),
        ];
        members.AddRange([.. thicket, .. bushes]);

        // The id in text selects the site, while the number identifies the placed object; changing
        // a number would part it from what older saves hold.
        Hall = Raise(
            new BuildingController { Id = "hall", LevelRenders = CampBuildings.Hall(), OrderBox = BuildingSite.Zone() }, id: 101);
        Sawmill = Raise(Workplace("sawmill", CampBuildings.Sawmill(), BuildingSite.Store(112, side: -1), workers: 3), id: 102);
        Quarry = Raise(Workplace("quarry", CampBuildings.Quarry(), BuildingSite.Store(113, side: 1), workers: 3), id: 103);
        Farm = Raise(Workplace("farm", CampBuildings.Farm(), BuildingSite.Store(114, side: -1), workers: 2), id: 104);

        Watchtower = Raise(
            new BuildingBlockController
            {
                Id = "watchtower",
                LevelRenders = CampBuildings.Watchtower(),
                OrderBox = BuildingSite.Zone(),
                Harvestables = [.. thicket],
                UpgradeDialogId = "camp_watchtower",
            }, id: 105);
        // Names the sign registered in CampWidgets and holds it 8 above the building's origin.
        Watchtower.Object.Add(new ContextUIAttacher { ContextUIId = CampWidgets.BlockedPlot, Offset = Vector3.UnitY * 8 });

        Bakery = Raise(
            new BuildingController
            {
                Id = "bakery",
                LevelRenders = CampBuildings.Bakery(),
                OrderBox = BuildingSite.Zone(servesSurplusFirst: true),
                DialogId = "camp_bakery",
                ZoomDuration = 0.5f,
            }, id: 106);
        // Gets the same bushes that were added as members, so it acts on the ones that stand in
        // the scene.
        Bakery.Object.Add(new BuildingResourceDisabler { HarvestableControllers = bushes });

        Shrine = Raise(
            new BuildingController
            {
                Id = "shrine",
                LevelRenders = CampBuildings.Shrine(),
                ProgressiveUnlockRenders = true,
                OrderBox = BuildingSite.Zone(),
                DialogId = "camp_shrine",
                ZoomDuration = 0.5f,
            }, id: 107);
    }

    /// <summary>With what grows on their sites.</summary>
    public IReadOnlyList<SceneMember> Buildings => members;

    public BuildingController Hall { get; }
    public BuildingHarvestController Sawmill { get; }
    public BuildingHarvestController Quarry { get; }
    public BuildingHarvestController Farm { get; }
    public BuildingController Watchtower { get; }
    public BuildingController Bakery { get; }
    public BuildingController Shrine { get; }

    /// <summary>
    /// Sites.Of throws for an id without a site, so a new building needs its entry there first.
    /// Returning the building in its own type lets the constructor fill properties such as Sawmill
    /// without a cast.
    /// </summary>
    T Raise<T>(T building, uint id) where T : BuildingController
    {
        members.Add(building.StandingAt(Sites.Of(building), id));
        // Matches just a harvest building whose store is set; other buildings pass through
        // unchanged.
        if (building is BuildingHarvestController { StackBox: { } store }) building.Object.Add(store.Object);
        return building;
    }

    /// <summary>
    /// Shared settings of sawmill, quarry and farm. The dialogue id is derived, so "farm" gives
    /// "camp_farm", and a further workplace needs a conversation of that name.
    /// </summary>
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
