/*
 * Builds the camp's moving figures as scene objects. Walking lays down the shared base: a body, a
 * capsule, an NPCController and the drawn figure. Avatar and Enemy each add health and a health
 * bar to it, and the public methods add what sets one kind apart, such as harvesting, weapons or
 * numbers. The two avatars come back as a SceneObject, while workers and enemies come back as
 * their controller, already attached to its object. WalkerReach is also used by Sources, to work
 * out where a tree makes way.
 */
namespace Waylay.Game.Content;

/// <summary>The avatar, the workers and the enemies.</summary>
public static class Characters
{
    /// <summary>
    /// Avatar writes the first tag into its HPController and Enemy the second, which is how the two
    /// sides differ. Worker adds no HPController and so carries neither.
    /// </summary>
    const string CampTeam = "camp", WildTeam = "wild";

    /// <summary>How far the avatar on foot reaches with its axe, past its middle, to what it gathers.</summary>
    public const float WalkerReach = 2.4f;

    public static SceneObject Walker()
    {
        // Held in a variable because the same figure is both the body that is shown and the owner
        // of the back that the harvested stack hangs on.
        var figure = CampFigures.Hero();
        return Avatar(figure, speed: 10, health: 100, radius: 0.7f, barHeight: 6.2f).With(
            new HarvesterController
            {
                HarvestRadius = WalkerReach,
                HarvestSpeed = 2.2f,
                IsPlayer = true,
                SyncWithGlobalInventory = true,
                StackPivot = figure.Back,
                HarvestVFX = "camp_swing",
                HarvestSFX = "swing",
            },
            new PlayerMeleeAttackController
            {
                MeleeAttackDamage = 10,
                MeleeAttackRadius = 3.2f,
                MeleeAttackSpeed = 1.8f,
                AttackVFX = "camp_swing",
                AttackSFX = "swing",
            },
            new PlayerController { RunSFX = "steps" });
    }

    public static SceneObject Rider()
    {
        // The three parts belong together but go to different users: the mount is the body and
        // carries the heap, the torso is what the range attack turns, and the bow is where arrows
        // start.
        var (mount, torso, bow) = CampFigures.Rider();
        return Avatar(mount, speed: 14, health: 160, radius: 0.8f, barHeight: 7.8f).With(
            new HarvesterPileController
            {
                HarvestRadius = 3.2f,
                HarvestSpeed = 2.6f,
                IsPlayer = true,
                SyncWithGlobalInventory = true,
                Display3dStack = true,
                StackPivot = mount.Back.With(new BasketHeap()),
                HarvestVFX = "camp_sweep_ring",
                HarvestSFX = "swing",
            },
            new PlayerRangeAttackController
            {
                RangeAttackDamage = 15,
                RangeAttackRadius = 10,
                RangeAttackSpeed = 2,
                ProjectileSpeed = 16,
                ProjectileTemplate = new(Arrow),
                ProjectileSpawnPivot = bow,
                Rotate = torso,
            },
            new HighlightableObject { CameraZoom = 11, ZoomDuration = 0.6f, PunchScaleOnHighlight = false },
            new PlayerController { RunSFX = "gallop", CameraZoomRatio = 1.1f });
    }

    /// <summary>
    /// The caller chooses the figure. Speed is 0 and automatic harvesting is off, so these values
    /// alone neither move a worker nor set it harvesting.
    /// </summary>
    public static NPCWorkerController Worker(Figure figure) =>
        new NPCWorkerController { CameraZoom = 11, ZoomDuration = 1 }.On(
            Walking("Worker", figure, CampLayers.Worker, speed: 0, radius: 0.6f).With(new HarvesterController
            {
                HarvestRadius = 1.6f,
                DisableAutoHarvest = true,
                Display3dStack = true,
                stackColumn = 1,
                StackPivot = figure.Back.Add(new SceneObject("Load").Scaled(0.75f)),
            }));

    /// <summary>
    /// Health is best read against the avatar's damage: 30 is three axe blows of 10 or two arrows
    /// of 15.
    /// </summary>
    public static NPCEnemyController Boar() =>
        Enemy(CampFigures.Boar(), health: 30, damage: 6, delay: 1.2f, speed: 5.5f, barHeight: 3);

    /// <summary>
    /// The quickest enemy at 7.5, yet still slower than the avatar on foot at 10.
    /// </summary>
    public static NPCEnemyController Hare() =>
        Enemy(CampFigures.Hare(), health: 20, damage: 2, delay: 1, speed: 7.5f, barHeight: 3.2f);

    public static NPCEnemyController Bandit() =>
        Enemy(CampFigures.Bandit(), health: 60, damage: 9, delay: 1.1f, speed: 6.5f, barHeight: 4.2f);

    /// <summary>
    /// The radius is given because the default of 0.6 suits the smaller enemies. Walking derives
    /// the capsule's height from it: 2.6 + 3.4 × 1.2 = 6.68, against 4.64 at the default.
    /// </summary>
    public static NPCEnemyController Golem() =>
        Enemy(CampFigures.Golem(), health: 210, damage: 24, delay: 1.8f, speed: 3.8f, barHeight: 6, radius: 1.2f);

    /// <summary>
    /// Mass 4 against the default of 1 makes the avatar harder to shove aside than the enemies and
    /// workers. The bar's height is measured from the object's origin, so a taller figure needs
    /// more: 7.8 for the rider, 6.2 for the walker.
    /// </summary>
    static SceneObject Avatar(Figure figure, float speed, int health, float radius, float barHeight) =>
        Walking("Avatar", figure, CampLayers.Player, speed, radius, mass: 4).With(
            new HPController
            {
                HP = health,
                TeamTag = CampTeam,
                RegenerateHP = true,
                FlashOnHit = true,
                OnHitSFX = "hurt",
                OnDeathSFX = "player_down",
            },
            new ContextUIAttacher { ContextUIId = CampWidgets.AvatarHealth, Offset = Vector3.UnitY * barHeight });

    /// <summary>
    /// The controller is attached to the finished object and is what the call returns. AutoAttach
    /// is switched off for the enemy's health bar, whereas the avatar's keeps the default.
    /// </summary>
    static NPCEnemyController Enemy(
        Figure figure, int health, int damage, float delay, float speed, float barHeight, float radius = 0.6f) =>
        new NPCEnemyController { Damage = damage, AttackDelay = delay, IdleThinkTime = new(3, 9), AttackSFX = "enemy_alert" }.On(
            Walking("Enemy", figure, CampLayers.Enemy, speed, radius).With(
                new HPController
                {
                    HP = health,
                    TeamTag = WildTeam,
                    FlashOnHit = true,
                    ShowDamageTextOnHit = true,
                    SetColorOnDeath = Theme.Stone,
                    OnHitVFX = "camp_hit",
                    OnHitSFX = "enemy_hit",
                    OnDeathVFX = "camp_poof",
                    OnDeathSFX = "enemy_death",
                },
                new ContextUIAttacher
                {
                    ContextUIId = CampWidgets.EnemyHealth,
                    Offset = Vector3.UnitY * barHeight,
                    AutoAttach = false,
                }));

    // An enemy's reach comes from the size of its shape: this height lets it strike from whichever side it arrives.
    static SceneObject Walking(string name, Figure figure, Layers layer, float speed, float radius, float mass = 1) =>
        new SceneObject(name) { Layer = layer }.With(
            new Body { LocksRotation = true, LocksHeight = true, UsesGravity = false, Friction = 0, Mass = mass },
            new SolidCapsule { Radius = radius, Height = 2.6f + 3.4f * radius, Offset = Vector3.UnitY * 1.2f },
            new NPCController
            {
                MovementSpeed = speed,
                Acceleration = 14,
                Grip = 12,
                Animator = figure.Animator,
                RunTriggerBool = "Run",
                HipPivot = figure.Hip,
            },
            figure.Root);

    static ProjectileController Arrow()
    {
        // Made first because the arrow must carry the very trail that DisableOnHit names: the
        // arrow stays in its target after a hit, and the trail should not stay with it.
        var trail = new TrailView { Width = 0.25f, Seconds = 0.12f, Tint = Theme.Cream.WithAlpha(0.7f) };
        return new ProjectileController { StickToTarget = true, DisableOnHit = [trail] }
            .On(new SceneObject("Arrow").With(CampFigures.Arrow(), trail, new EnableAudio { SFX = "arrow" }));
    }
}
