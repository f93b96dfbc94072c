/*
 * Supplies the templates from which wagons and chests are made, each under the name by which it is
 * looked up. Templates pairs every name with a function that calls Wagon or Chest, so nothing is
 * built until a template is used. A wagon carries two sets of trimmings, one for travelling and
 * one for resting, and its controller is given both along with the body.
 */
using static Waylay.Game.Content.HubScenery;

namespace Waylay.Game.Content;

/// <summary>The player's wagons, and the chests that ride on them.</summary>
public static class PlayerWagons
{
    /// <summary>
    /// Indexes run from 0 to 7, and the same "wagon_0" to "wagon_7" names both the template and its
    /// picture, so a further kind needs a picture too.
    /// </summary>
    const int Kinds = 8;

    /// <summary>
    /// Each id names a template and, with "_closed" added, an icon: "chest_iron" shows
    /// "Icons/chest_iron_closed".
    /// </summary>
    static readonly IReadOnlyList<string> Chests = ["chest_wooden", "chest_iron", "chest_golden", "chest_crystal", "chest_royal"];

    public static IEnumerable<TemplateConfig.TemplateMap> Templates =>
    [
        .. Enumerable.Range(0, Kinds).Select(index => new TemplateConfig.TemplateMap($"wagon_{index}", () => Wagon(index))),
        .. Chests.Select(id => new TemplateConfig.TemplateMap(id, () => Chest(id))),
    ];

    static WagonSceneController Wagon(int index)
    {
        // The controller gets this very instance as well as the body, so it can alter the rumble
        // that is playing.
        var rumble = new IdleAnimation { StartRandomOffset = true, tiltAngle = 0, breathHeight = 0.03f, breathSpeed = 2.6f };
        var body = Prop($"wagon_{index}").With(rumble);
        var travelling = new SceneObject("Travelling").With(Dust().Shifted(-160, 30), Dust().Shifted(160, 30));
        var resting = new SceneObject("Resting");
        // Only the first wagon is drawn by an ox. The travelling ox breathes at 2 * 1.3 = 2.6, in
        // step with the wagon's rumble, and the resting one at 0.6.
        if (index == 0)
        {
            travelling.Add(Ox(sway: 3, pace: 1.3f));
            resting.Add(Ox(sway: 0.8f, pace: 0.3f));
        }

        return new WagonSceneController { Render = body, IdleAnimation = rumble, TravelSprite = travelling, IdleSprite = resting }
            .On(new SceneObject("Wagon").Turned(x: 90).With(
                body, travelling, resting, new DrawGroup(), new ContextUIAttacher { ContextUIId = WagonCard.Id }));
    }

    static SpriteView Ox(float sway, float pace) => new SpriteView("Art/Hub/ox") { DrawOrder = 1 }.Shifted(0, -210)
        .With(new IdleAnimation { tiltAngle = sway, tiltSpeed = pace, breathHeight = 0.025f, breathSpeed = 2 * pace });

    /// <summary>
    /// Six puffs a second, each living 0.5 to 0.8 seconds, keep about three to five in the air per
    /// emitter.
    /// </summary>
    static ParticleEmitter Dust() => new(new()
    {
        Sprite = Sprite.Named("Art/Ui/circle"),
        Loops = true,
        Rate = 6,
        Shape = EmitterShape.Cone,
        Radius = 0.15f,
        Spread = 30,
        Lifetime = (0.5f, 0.8f),
        Speed = (1.2f, 1.7f),
        Size = (0.3f, 0.5f),
        SizeOverLife = [0.5f, 1, 1.2f],
        Colors = [Theme.Cream.WithAlpha(0.7f)],
        FollowsEmitter = true,
    })
    { DrawOrder = -1 };

    /// <summary>
    /// Chest and sparkles share one shift, so they must be moved together. The sparkles have no
    /// speed: each swells and shrinks where it appears.
    /// </summary>
    static SceneObject Chest(string id) => new SceneObject(id).With(
        new SpriteView($"Icons/{id}_closed") { DrawOrder = 1 }.Scaled(0.56f).Shifted(0, 152),
        new ParticleEmitter(new()
        {
            Sprite = Sprite.Named("Art/Ui/sparkle"),
            Loops = true,
            Rate = 2,
            Shape = EmitterShape.Circle,
            Radius = 0.7f,
            Lifetime = 0.8f,
            Speed = 0,
            Size = (0.25f, 0.4f),
            SizeOverLife = [0, 1, 0],
            FollowsEmitter = true,
        })
        { DrawOrder = 2 }.Shifted(0, 152));
}
