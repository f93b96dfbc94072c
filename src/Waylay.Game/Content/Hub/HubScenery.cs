namespace Waylay.Game.Content;

/// <summary>
/// The pieces that the hub's views are made of. They lie on the ground under a camera that looks straight down, and are
/// placed in pixels of the screen at rest, counted from its top left.
/// </summary>
public static class HubScenery
{
    // Too little to be seen, but it puts what is further up the screen further from the camera, and so behind.
    const float ViewTilt = 1;

    /// <summary>By arena.</summary>
    static readonly IReadOnlyList<ArenaLook> Looks =
    [
        new("meadow", Ground: 0x8fd463, Patch: 0xa3e074, Tuft: 0x62ad48, Road: 0xf3d294),
        new("forest", Ground: 0x67b85e, Patch: 0x7ac76a, Tuft: 0x3f9150, Road: 0xdcb884),
        new("riverbank", Ground: 0x86d68a, Patch: 0x9ee39c, Tuft: 0x4fae72, Road: 0xf5e2b0),
        new("canyon", Ground: 0xe9a66c, Patch: 0xf2b980, Tuft: 0xbd7a48, Road: 0xfbdcae, Sways: false),
        new("marsh", Ground: 0x6f9f78, Patch: 0x81b083, Tuft: 0x4a7c62, Road: 0xbba885),
        new("desert", Ground: 0xf2d288, Patch: 0xf9e0a2, Tuft: 0xcfa659, Road: 0xe0ac72, Sways: false),
        new("tundra", Ground: 0xdcecf8, Patch: 0xf2f9ff, Tuft: 0xa6c4e0, Road: 0xb9c6e2),
        new("highlands", Ground: 0xa9c46c, Patch: 0xbbd27e, Tuft: 0x7c9c50, Road: 0xddc9a6, Sways: false),
        new("volcano", Ground: 0x77627c, Patch: 0x88718a, Tuft: 0x56456a, Road: 0xc29a88, Sways: false),
        new("citadel", Ground: 0x8f93b8, Patch: 0xa0a4c6, Tuft: 0x6f739c, Road: 0xe8dcc8, Sways: false),
    ];

    static readonly IReadOnlyList<int> SwayingArenas =
        [.. Looks.Index().Where(look => look.Item.Sways).Select(look => look.Index)];

    enum Stratum
    {
        Patch,
        Road,
        Detail,
    }

    public static SceneObject View(string name) => new SceneObject(name).Turned(x: ViewTilt);

    /// <summary>Its background is the ground.</summary>
    public static CameraController Camera()
    {
        var rig = SceneKit.TopDownCamera(Color.Black);
        rig.Camera.Add(Palette(look => look.Ground));
        return rig;
    }

    public static Vector3 Spot(float x, float y) =>
        new Vector3(x - Screen.Centre.X, 0, Screen.Centre.Y - y) / Sprite.PixelsPerUnit;

    /// <summary>Lays something down facing the camera. Within it, +y is up the screen.</summary>
    public static T Laid<T>(this T thing, float x, float y) where T : SceneObject => thing.Placed(Spot(x, y)).Turned(x: 90);

    /// <summary>Moves a part of something that is laid down by so many pixels to the right and up.</summary>
    public static T Shifted<T>(this T part, float x, float y) where T : SceneObject =>
        part.Placed(x / Sprite.PixelsPerUnit, y / Sprite.PixelsPerUnit);

    public static SceneObject Scatter(Func<SceneObject> make, params IEnumerable<(float X, float Y)> spots) =>
        new SceneObject().With(spots.Select(spot => make().Laid(spot.X, spot.Y)));

    public static SpriteView Prop(string id) => new($"Art/Hub/{id}");

    public static SpriteView Patch(string shape) =>
        Flat($"ground_patch_{shape}", Stratum.Patch).With(Palette(look => look.Patch));

    public static SpriteView Road(string id) => Flat(id, Stratum.Road).With(Palette(look => look.Road));

    public static SpriteView Tuft(string id) => Detail(id).With(Palette(look => look.Tuft));

    /// <summary>Something flat that everything else walks over.</summary>
    public static SpriteView Detail(string id) => Flat(id, Stratum.Detail);

    /// <summary>A tree, a rock or whatever else of that shape belongs in the current arena.</summary>
    /// <param name="shape">Tall, broad or low.</param>
    public static SpriteView Decoration(string shape) => new SpriteView().With(new ArenaSpriteSwap
    {
        ArenaSpriteIndex = [.. Looks.Select(look => Sprite.Named($"Art/Hub/Decorations/{look.Id}_{shape}"))],
        IdleAnimationAtArenas = SwayingArenas,
    });

    public static T Swaying<T>(this T plant, float degrees) where T : SceneObject =>
        plant.With(Idling.Sway(degrees, cyclesPerSecond: 0.3f));

    static SpriteView Flat(string id, Stratum stratum) =>
        new($"Art/Hub/{id}") { DrawLayer = DrawLayers.Ground, DrawOrder = (int)stratum };

    static ArenaColorSwap Palette(Func<ArenaLook, uint> color) =>
        new() { ArenaColorIndex = [.. Looks.Select(color).Select(Color.Hex)] };

    sealed record ArenaLook(string Id, uint Ground, uint Patch, uint Tuft, uint Road, bool Sways = true);
}
