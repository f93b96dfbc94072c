/*
 * Builds the scene members that stand outside the buildings: harvestables, enemy camps, chests,
 * the stag and a stray worker. The public methods create fresh objects on each call, and the lists
 * are filled at once, so enumerating one result twice gives the same members. Positions are x and
 * z on the ground, while parts inside a camp, a chest or the stag's zone are offsets from that
 * object's middle. Controllers are configured first, then attached with On, which hands the
 * controller back.
 */
namespace Waylay.Game.Content;

/// <summary>
/// All that lies around the buildings. The disc reaches 16, 25, 32, 39, 45, 51, 56 and 60 from the middle as the levels
/// go by. The numbers, and the names of what the disc is to point out, end up in saves.
/// </summary>
public static class Wilds
{
    /// <summary>
    /// Shared by the four camps as their activation distance. It stays well above the largest
    /// AggroDistance, 17 for the bandits, so that a camp is active before its enemies have someone
    /// in reach.
    /// </summary>
    const float WakeDistance = 42;

    /// <summary>
    /// Puts the member's object at height 0 and returns the member under its own type. That is why
    /// a chest can still be passed to PointedOut, which needs a ChestController, after it has been
    /// placed.
    /// </summary>
    public static T StandingAt<T>(this T member, float x, float z) where T : SceneMember
    {
        member.Object.Placed(x, 0, z);
        return member;
    }

    /// <summary>
    /// Plants carry no number here, but the logs and the boulder are given 141 to 143; camps use
    /// 121 to 124, chests 131 to 136, the stag 161 and the stray 162. A new member needs an unused
    /// number. The wheat is a grid of 16 with steps of 2.9: x runs from -19.5 to -28.2 by column, z
    /// from -18.5 to -27.2 by row.
    /// </summary>
    public static IEnumerable<SceneMember> Harvestables() =>
    [
        // Around the hall
        .. Plant(Sources.Oak, (-7.5f, -4), (-10.5f, -7.5f), (-11.5f, -2.5f), (8, -3.5f), (7.5f, -9), (11, -6.5f), (-7.5f, 12)),
        .. Plant(Sources.Pine, (-7, -9.5f), (11.8f, -1.5f), (8, 11.5f)),
        Sources.FallenLog(141).StandingAt(-6.5f, 6), Sources.FallenLog(142).StandingAt(3, -19),
        Sources.LogPile().StandingAt(-7, 20),

        // The sawmill's wood
        .. Plant(Sources.Oak, (-18, -4), (-22.5f, -5.5f), (-16.5f, -9), (-29, 3), (-27.5f, -3), (-32, 12), (-26, 17), (-34, -2)),
        .. Plant(
            Sources.Pine, (-20.5f, -10), (-25.5f, -9), (-28.5f, 9), (-33.5f, 6.5f), (-30, 18), (-39, 4), (-38, 10), (-44, 8)),
        .. Plant(Sources.Pine, (-23, 24), (-19, 27), (-47, 14), (-45, 0), (-51, 5)),

        // The quarry's rocks
        .. Plant(Sources.Rock, (18, -2.5f), (21.5f, -4.5f), (17.5f, -7.5f), (21, -9.5f), (16, -12.5f), (27, -1.5f), (26.5f, -7)),
        .. Plant(
            Sources.Rock, (30, -4.5f), (25.5f, -12), (33.5f, 2), (35, -3), (32, -10), (35.5f, 7.5f), (40, 3), (46, -3), (45, 8)),
        Sources.Boulder(143).StandingAt(13, 17), Sources.StonePile().StandingAt(40, -11),

        // The farm's field
        .. Plant(Sources.Wheat, [.. from row in Enumerable.Range(0, 4)
                                            from column in Enumerable.Range(0, 4)
                                            select (-19.5f - 2.9f * column, -18.5f - 2.9f * row)]),

        // The berry slope, and the crystals behind it
        .. Plant(Sources.Berries, (8.5f, 26), (12, 28.5f), (8.5f, 31), (13, 33), (9, 36), (14, 38), (4, 39), (18, 41)),
        .. Plant(Sources.Crystal, (-30, 35), (-34, 32), (-26, 38.5f), (-32.5f, 38.5f), (-38, 30), (-38, 35.5f), (-28.5f, 43.5f)),
        .. Plant(Sources.Crystal, (-35, 42.5f), (-43, 32)),

        // The southern grove and the far edges
        .. Plant(Sources.Oak, (8, -42), (12, -45), (7, -48), (16, -49), (-9, -47), (38, -26), (42, -31), (28, 42), (6, 50)),
        .. Plant(Sources.Pine, (12, -51), (-13, -51), (-4, -54), (45, -24), (36, -40), (24, 47), (1, 54), (-42, -30), (-38, -37)),
        Sources.LogPile().StandingAt(15, -39),
    ];

    /// <summary>
    /// The enemies must be set in each initializer, because Pitched reads them to attach them to
    /// the camp. Where a camp has an UnlockAtLevel, its HighlightAtLevel is the same number (5 for
    /// bandits, 6 for golems), so change the two together.
    /// </summary>
    public static IEnumerable<SceneMember> EnemyCamps() =>
    [
        new EnemyGroupController
        {
            NPCEnemyControllers = Band(Characters.Boar, 3),
            HighlightAtLevel = 2,
            ShowDirectionArrowOnHighlight = true,
            DialogId = "camp_boars",
            OnKillRewardItemId = ["wood", "stone"],
            OnKillItemCount = 5,
            OnGroupClearedItemId = "stone",
            OnGroupClearedItemCount = 10,
            CooldownTimer = 60,
            ForceRespawnAfter = 30,
            AggroDistance = 14,
            ActivationDistance = WakeDistance,
            DisableKilledEnemyDelay = 1.2f,
        }.Pitched("Boar den", 9, -25, id: 121, CampProps.BoarDen()),
        new EnemyGroupController
        {
            NPCEnemyControllers = Band(Characters.Hare, 4),
            ChanceToAttack = 0,
            HighlightAtLevel = 3,
            DialogId = "camp_hares",
            OnKillRewardItemId = ["berries", "berries", "wheat"],
            OnKillItemCount = 6,
            OnGroupClearedItemId = "berries",
            OnGroupClearedItemCount = 12,
            CooldownTimer = 45,
            ForceRespawnAfter = 30,
            AggroDistance = 9,
            ActivationDistance = WakeDistance,
            DisableKilledEnemyDelay = 1.2f,
        }.Pitched("Hare burrow", 23, 26.5f, id: 122, CampProps.HareBurrow()),
        new EnemyGroupController
        {
            NPCEnemyControllers = Band(Characters.Bandit, 4),
            UnlockAtLevel = 5,
            HighlightAtLevel = 5,
            ShowDirectionArrowOnHighlight = true,
            DialogId = "camp_bandits",
            OnKillRewardItemId = ["wood", "stone", "wheat", "berries"],
            OnKillItemCount = 10,
            OnGroupClearedItemId = "crystal",
            OnGroupClearedItemCount = 10,
            CooldownTimer = 90,
            AggroDistance = 17,
            ActivationDistance = WakeDistance,
            DisableKilledEnemyDelay = 1.2f,
        }.Pitched("Bandit hideout", -41, -15, id: 123, CampProps.BanditTent()),
        new EnemyGroupController
        {
            NPCEnemyControllers = Band(Characters.Golem, 2),
            UnlockAtLevel = 6,
            HighlightAtLevel = 6,
            ShowDirectionArrowOnHighlight = true,
            PersistWhenCleared = true,
            DialogId = "camp_golems",
            OnKillRewardItemId = ["stone"],
            OnKillItemCount = 25,
            OnGroupClearedItemId = "crystal",
            OnGroupClearedItemCount = 30,
            CooldownTimer = 0,
            AggroDistance = 16,
            ActivationDistance = WakeDistance,
            DisableKilledEnemyDelay = 2,
        }.Pitched("Golem ruin", 42, 25, id: 124, CampProps.GolemRuin()),
    ];

    /// <summary>
    /// The first chest has to spell out GuaranteedResource: with a single item, a bare new(...)
    /// would be taken for the whole params array and not compile. PointedOut comes last because it
    /// returns the scene object, no longer the chest.
    /// </summary>
    public static IEnumerable<SceneMember> Chests() =>
    [
        Chest(131, xp: 0, new GuaranteedResource("wood", 8)).StandingAt(0.5f, -13.5f),
        Chest(132, xp: 5, new("wood", 12), new("stone", 8)).StandingAt(6, 19.5f),
        Chest(133, xp: 10, new("stone", 20), new("wheat", 10)).StandingAt(32, 17).PointedOut("Quarry chest"),
        Chest(134, xp: 0, new("wheat", 25), new("berries", 20), new("crystal", 5)).StandingAt(-23, -42),
        Chest(135, xp: 20, new("crystal", 15), new("wood", 30)).StandingAt(48, 19),
        Chest(136, xp: 0, new("wood", 100), new("crystal", 20)).StandingAt(13, 56).PointedOut("Last chest", "camp_healed"),
    ];

    /// <summary>
    /// The trigger sits on a zone of radius 2.4 that holds the figure and the post. Only the figure
    /// is turned by 235, so the post's offset of (2.2, 0, 1) is not affected by the stag's heading.
    /// </summary>
    public static PlayerForceMountTrigger Mount() => new PlayerForceMountTrigger
    {
        DestroyGObjectIfIncluded = true,
        DialogId = "camp_stag",
        MountDialog = "camp_mounted",
        CameraZoom = 12,
        ZoomDuration = 0.5f,
    }.On(new SceneObject("Stag") { Layer = CampLayers.Zone }.StandingAt(0, -41).With(
        new UniqueID(161), new SolidSphere { Radius = 2.4f, IsZone = true }, CampFigures.Stag().Root.Turned(y: 235),
        CampProps.HitchingPost().Placed(2.2f, 0, 1)));

    /// <summary>
    /// The controller goes on the worker's own object, not on a separate zone, so name, heading,
    /// place and number are set on that object. The employer is the controller instance the worker
    /// will be assigned to, so the caller must build the building first.
    /// </summary>
    public static SceneMember Stray(BuildingHarvestController employer) => new WorkerCircleInclusionHighlightController
    {
        WorkerId = "worker_lumberjack",
        AssignToBuilding = employer,
        DestroyGObjectIfIncluded = true,
        DialogId = "camp_stray",
        CameraZoom = 11,
        ZoomDuration = 0.5f,
    }.On(Characters.Worker(CampFigures.Lumberjack()).Object.Named("Lost lumberjack").Turned(y: 150).StandingAt(-38, 17)
        .With(new UniqueID(162)));

    /// <summary>
    /// Calls the factory once per spot, so that no two plants share an object. The query is lazy:
    /// enumerating its result a second time would build a second set, which is why the callers
    /// spread it straight into a list.
    /// </summary>
    static IEnumerable<SceneMember> Plant(Func<HarvestableController> kind, params (float X, float Z)[] spots) =>
        spots.Select(spot => kind().StandingAt(spot.X, spot.Z));

    /// <summary>
    /// Lines the band up 2.5 apart, centred on the camp, with every second one a step further
    /// forward. For a count of 4, x is -3.75, -1.25, 1.25 and 3.75, and z is -1, -2, -1 and -2.
    /// </summary>
    static NPCEnemyController[] Band(Func<NPCEnemyController> kind, int count) =>
        [.. Enumerable.Range(0, count).Select(i => kind().StandingAt(2.5f * (i - (count - 1) / 2f), -1 - i % 2))];

    /// <summary>
    /// Finishes a configured camp. PunchScaleOnHighlight and ZoomDuration are overwritten here, so
    /// setting them in an initializer has no effect.
    /// </summary>
    static EnemyGroupController Pitched(this EnemyGroupController camp, string name, float x, float z, uint id, SceneObject lair)
    {
        (camp.PunchScaleOnHighlight, camp.ZoomDuration) = (false, 0.5f);
        // Lair, walls and enemies all hang from this one object, so moving the camp takes them
        // along and the offsets from Band count from its middle.
        return camp.On(new SceneObject(name).StandingAt(x, z)
            .With(new UniqueID(id),
                new ContextUIAttacher { ContextUIId = CampWidgets.EnemyLock, Offset = Vector3.UnitY * 4, AutoAttach = false })
            .With(lair, LairWalls())
            .With(camp.NPCEnemyControllers));
    }

    // Only the avatar meets this layer: the dwellers, who walk in straight lines, would get stuck on their own home.
    static SceneObject LairWalls() => new SceneObject("Walls") { Layer = CampLayers.Zone }.Placed(z: CampProps.LairSetBack + 0.4f)
        .With(new SolidCapsule { Radius = 1.9f, Height = 10 });

    static ChestController Chest(uint id, int xp, params GuaranteedResource[] contents)
    {
        // One look per chest, kept in a variable: the controller must switch the sparkle and glow
        // of the same instance that is attached below. A second call would leave it working on
        // parts that are not in the scene.
        var look = CampProps.Chest();
        return new ChestController
        {
            GuaranteedResources = contents,
            RewardXP = xp,
            RewardOneTime = true,
            SpawnPivot = look.Root,
            Animator = look.Animator,
            ActiveWhenInCircle = [look.Sparkle],
            ActiveWhenRewarded = [look.Glow],
            DestroyWhenRewarded = [look.Sparkle],
        }.On(new SceneObject("Chest") { Layer = CampLayers.Zone }.With(
            new UniqueID(id),
            new SolidSphere { Radius = 2.2f, IsZone = true },
            new AutoDestroy { autoStart = false, destroyAfter = 3, checkForParticles = false },
            new HighlightableObject { CameraZoom = 14, ZoomDuration = 1.2f, PunchScaleOnHighlight = false },
            look.Root));
    }

    /// <summary>
    /// Replaces the common name "Chest" with one of its own and adds the highlight controller to
    /// the chest's object, next to the HighlightableObject that Chest put there.
    /// </summary>
    static SceneObject PointedOut(this ChestController chest, string name, string dialogId = "") =>
        chest.Object.Named(name).With(new CircleInclusionHighlightController { DialogId = dialogId, ZoomDuration = 1 });
}
