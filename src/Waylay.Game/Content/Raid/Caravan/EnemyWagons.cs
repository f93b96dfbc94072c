/*
 * Builds the caravan's head and wagons as scene objects, and the table of how often each special
 * kind may turn up. Templates pairs ids with factories, and Kinds refers to the special wagons by
 * the same ids through IdOf. Every factory starts from Frame, which hands back the body and the
 * sway animation that the wagon's controller needs. Sturdy adds shape, health and a health bar for
 * the ordinary pattern, while Bomb and Card put themselves together because they carry a stack bar
 * instead.
 */
using static Waylay.Game.Content.RaidArt;

namespace Waylay.Game.Content;

/// <summary>The head and the eight kinds of wagon. They are drawn from above, facing right.</summary>
public static class EnemyWagons
{
    /// <summary>
    /// Each entry holds a factory, so reading the table builds no wagon. Frame runs anew on every
    /// call, which gives each wagon its own body, sway and controller.
    /// </summary>
    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
    [
        new(CombatCaravanController.HeadTemplate, Head),
        new(CombatCaravanController.StandardTemplate, () =>
            Sturdy("standard", (body, sway) => new() { Container = body, IdleAnimation = sway })),
        new(IdOf(WagonType.Armored), () => Sturdy("armored", (body, sway) =>
            new CombatWagonControllerArmoured { Container = body, IdleAnimation = sway })),
        new(IdOf(WagonType.Treasure), () => Sturdy("treasure", (body, sway) =>
            new CombatWagonControllerTreasure { Container = body, IdleAnimation = sway })),
        new(IdOf(WagonType.Life), () =>
            Sturdy("life", (body, sway) => new CombatWagonControllerLife { Container = body, IdleAnimation = sway })),
        new(IdOf(WagonType.OilSpill), () => Spill("oil_spill", BoardPieces.OilTrap)),
        new(IdOf(WagonType.FlameSpill), () => Spill("flame_spill", BoardPieces.FlameTrap)),
        new(IdOf(WagonType.Bomb), Bomb),
        new(IdOf(WagonType.Card), Card),
    ];

    /// <summary>Earlier kinds get the first chance at each place in the caravan.</summary>
    public static WagonTypeData[] Kinds() =>
    [
        Kind(WagonType.Life, every: 4, chance: 0.03f),
        Kind(WagonType.Card, every: 7, chance: 0.3f),
        Kind(WagonType.Treasure, every: 4, chance: 0.12f),
        Kind(WagonType.Bomb, every: 7, chance: 0.25f),
        Kind(WagonType.Armored, every: 4, chance: 0.25f),
        Kind(WagonType.OilSpill, every: 5, chance: 0.15f),
        Kind(WagonType.FlameSpill, every: 5, chance: 0.15f),
    ];

    /// <summary>
    /// Only lowercases the enum name, so OilSpill becomes "wagon_body_oilspill", while its art is
    /// named separately as "oil_spill". Renaming an enum member therefore changes the id but not
    /// the art.
    /// </summary>
    static string IdOf(WagonType kind) => $"wagon_body_{kind.ToString().ToLowerInvariant()}";

    static WagonTypeData Kind(WagonType kind, int every, float chance) =>
        new() { TemplateId = IdOf(kind), WagonType = kind, DropEveryWagonCount = every, ChanceDrop = chance };

    /// <summary>
    /// Has no shape, health or bar, unlike the wagons. It still needs a standard controller,
    /// because WagonSteering requires one on the same object.
    /// </summary>
    static SceneObject Head() => Frame("head", out var body, out var sway).With(
        new CombatWagonControllerStandard { Container = body, IdleAnimation = sway },
        new ContextUIAttacher { ContextUIId = RaidWidgets.Opponent });

    /// <summary>
    /// The controller comes as a function because body and sway exist only once Frame has run.
    /// </summary>
    static SceneObject Sturdy(string art, Func<SceneObject, IdleAnimation, CombatWagonControllerStandard> controller) =>
        Frame(art, out var body, out var sway).With(controller(body, sway), Shape(), Health(showsDamage: true), HealthBar());

    static SceneObject Spill(string art, string trap) =>
        Sturdy(art, (body, sway) =>
            new CombatWagonControllerTrap { Container = body, IdleAnimation = sway, TrapTemplateId = trap });

    static SceneObject Bomb()
    {
        // Health is made first, so that its default burst and sound can be replaced before it goes
        // on the wagon.
        var health = Health(showsDamage: false);
        (health.OnDeathVFX, health.OnDeathSFX) = (RaidEffects.BombBlast, "wagon_bomb");
        return Frame("bomb", out var body, out var sway).With(
            new CombatWagonControllerBomb { Container = body, IdleAnimation = sway },
            Shape(),
            health,
            StackBar(RaidWidgets.BombBar));
    }

    static SceneObject Card()
    {
        var wagon = Frame("card", out var body, out var sway);
        // The passenger hangs from the body, not the chassis, so it shakes with the wagon but is
        // not turned by the steering. Facing is shown by the controller's three sprites instead.
        var passenger = body.Add(View("passenger_down", 1).Placed(y: -0.12f).Scaled(1.1f));
        var controller = new CombatWagonControllerCard
        {
            Container = body,
            IdleAnimation = sway,
            People = [passenger],
            DownSprite = Art("passenger_down"),
            UpSprite = Art("passenger_up"),
            HorizontalSprite = Art("passenger_side"),
        };
        return wagon.With(controller, Shape(), Health(showsDamage: false), StackBar(RaidWidgets.CardBar));
    }

    /// <summary>A body that shakes, around a chassis that steers, around a drawing that sways.</summary>
    static SceneObject Frame(string art, out SceneObject body, out IdleAnimation sway)
    {
        // Three nested objects keep the movements apart: the shake sits on the body, the steering
        // turns the chassis, and the sway plays on the drawing. Put on one object, they could
        // overwrite each other's transform. Dust stays outside the body, so it neither shakes nor
        // turns.
        sway = Idling.Sway(2.5f, cyclesPerSecond: 2.2f);
        var chassis = new SceneObject("Chassis").Turned(z: -90).With(View($"wagon_{art}").With(sway));
        body = new SceneObject("Body").With(chassis, new ObjectShake { Distance = 0.07f });
        var dust = RaidEffects.Dust();
        return new SceneObject($"Wagon {art}")
            .With(dust, body, new DrawGroup(), new WagonSteering { Chassis = chassis, Dust = dust });
    }

    /// <summary>Nearly a cell, so that no shot slips between two wagons.</summary>
    static FlatBox Shape() => new() { Size = new(0.98f) };

    /// <summary>
    /// The effect is named by id, so it has to be one that RaidEffects.All lists.
    /// </summary>
    static HPController Health(bool showsDamage) => new()
    {
        HP = 1,
        ShowDamageTextOnHit = showsDamage,
        OnHitSFX = "wagon_hit",
        OnDeathSFX = "wagon_burst",
        OnDeathVFX = RaidEffects.WagonBurst,
    };

    static WagonHealthBar HealthBar()
    {
        // The rim adds 0.08 in all, leaving a dark edge of 0.04 on each side of the fill.
        // WagonHealthBar needs the full width to keep the left end still: at half health it moves
        // the fill by 0.66 * -0.5 / 2 = -0.165.
        var (size, rim) = (new Vector2(0.66f, 0.09f), new Vector2(0.08f));
        var fill = Quad(Theme.Green, size, order: 3);
        return new WagonHealthBar { Fill = fill, Width = size.X }
            .On(Quad(Theme.Ink, size + rim, order: 2).Placed(y: 0.4f).With(fill));
    }

    static ContextUIAttacher StackBar(string id) => new() { ContextUIId = id, Offset = new(0, 0.42f, 0) };
}
