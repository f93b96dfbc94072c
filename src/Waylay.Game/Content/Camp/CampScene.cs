/*
 * Assembles the whole camp scene as one ordered list of members. Build first makes the land
 * material and the village, since several members share them, then lists systems, camera,
 * interface, rules, land, buildings, wildlife and objectives. The helpers below it set up the
 * tilted camera, the growing plot of healed land and the spawn points.
 */
namespace Waylay.Game.Content;

public static class CampScene
{
    /// <summary>Half the height of the view while the avatar stands.</summary>
    public const float Zoom = 21;

    const float Pitch = 48;
    /// <summary>
    /// The view is orthographic, so this distance does not change how large things look; it keeps
    /// the scene between the camera and its far depth.
    /// </summary>
    const float CameraDistance = 160;
    const float StartingDiameter = 32;
    const float Gravity = 85;

    // What lies in the world comes after the land and the interface, which it looks up as it is created.
    public static IEnumerable<SceneMember> Build()
    {
        // The plot's healing mask and the landscape receive this same material; with two materials
        // the mask would not be tied to the ground that is drawn.
        var land = new Material(WitheredLand.Shader);
        var village = new Village();
        return
        [
            SceneKit.Systems(),
            SceneKit.Main(SceneNames.Camp),
            Sounds.Music("music_hub"),
            SceneKit.Rig(TiltedCamera()),
            CampHud.Build(),
            LoadingCover.Build(),
            new SceneObject("Rules").With(
                new CampPhysics { Gravity = Gravity }, new HarvestableRegenUpdateController(), new RewardsInFlight(),
                new UITapVFX()),
            Plot(land),
            CampLandscape.Build(land),
            .. Wilds.Harvestables(),
            .. village.Buildings,
            Spawner(),
            .. Wilds.EnemyCamps(),
            .. Wilds.Chests(),
            Wilds.Mount().As(out var mount),
            Wilds.Stray(village.Sawmill),
            Objectives.Build(village, mount),
        ];
    }

    static Camera TiltedCamera()
    {
        var camera =
            new Camera { OrthographicSize = Zoom, FarDepth = 2 * CameraDistance, Background = Theme.Grass }.Turned(x: Pitch);
        // Stepping back along its own view direction keeps the world's origin in the middle of the
        // picture, halfway to the far depth of 320.
        return camera.Placed(-camera.Forward * CameraDistance);
    }

    /// <summary>
    /// The initializer runs before the call to On, so mask, edge, wave and limit are already
    /// assigned when they become children of the plot.
    /// </summary>
    static CircleLandController Plot(Material land) => new CircleLandController
    {
        Diameter = StartingDiameter,
        MaxDiameterZoom = 110,
        SyncAnimationSpeed = 9,
        HealingMasks3D = new SceneObject("Healed land").With(new HealedLandMask { Land = land }).As(out var mask),
        HealingCircleVFX = CampScenery.EdgeRing().As(out var edge),
        UpgradeCircleVFX = CampScenery.GrowthWave().As(out var wave),
        MaxCircleVFX = CampScenery.LimitRing().As(out var limit),
    }.On(new SceneObject("Plot").With(mask, edge, wave, limit));

    static PlayerSpawnerController Spawner()
    {
        // Two points 3 apart, mirrored about x = 0 and turned 20 degrees to either side of 180.
        SceneObject[] points =
            [new SceneObject().Placed(-1.5f, 0, -9).Turned(y: 160), new SceneObject().Placed(1.5f, 0, -9).Turned(y: 200)];
        return new PlayerSpawnerController
        {
            PlayerSpawnPoints = points,
            RespawnPlayerIfDead = true,
            StartDialog = "camp_welcome",
        }.On(new SceneObject("Spawner").With(points));
    }
}
