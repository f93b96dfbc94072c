/*
 * Lists the looks an arena can have and finds the one for the arena being played. Name is a key as
 * well as a label: template ids and art paths are made from it, so renaming a biome means renaming
 * its drawings and whatever refers to its template.
 */
namespace Waylay.Game.Content;

/// <summary>The colours and drawings of an arena's ground.</summary>
public sealed record Biome(string Name, uint LightTile, uint DarkTile, uint Margin, uint Road, Weather Weather)
{
    public static IReadOnlyList<Biome> All { get; } =
    [
        new("meadow", 0x9fdf6c, 0x93d662, 0x6fb94e, 0xf4d294, Weather.Petals),
        new("forest", 0x7cc866, 0x72be5d, 0x4a9450, 0xdcb47c, Weather.Leaves),
        new("riverbank", 0x9ce2a0, 0x8fd896, 0x5cbc9c, 0xf8e4b0, Weather.Petals),
        new("canyon", 0xeeaa74, 0xe6a06a, 0xc47650, 0xffe2b4, Weather.Sand),
        new("marsh", 0x93b872, 0x89ae6a, 0x5c8664, 0xc8ac80, Weather.Fireflies),
        new("desert", 0xf8dc94, 0xf1d287, 0xe0b068, 0xd89c68, Weather.Sand),
        new("tundra", 0xeaf5fd, 0xdcecf9, 0xb4d2ec, 0xb8b4d0, Weather.Snow),
        new("highlands", 0xaed08a, 0xa3c680, 0x7ca470, 0xdccab0, Weather.Leaves),
        new("volcano", 0x857490, 0x7b6a87, 0x524460, 0xd8a890, Weather.Embers),
        new("citadel", 0xc4c2dc, 0xb9b7d4, 0x7c78a8, 0xf4dcac, Weather.Fireflies),
    ];

    /// <summary>
    /// Searches afresh on each call, so it follows the arena, and throws if no biome has the
    /// arena's template.
    /// </summary>
    public static Biome Current => All.First(biome => biome.TemplateId == Battlefield.Arena.BiomeTemplate);

    public string TemplateId => $"biome_{Name}";

    public SpriteView Obstacle() => RaidArt.View($"Biomes/{Name}_obstacle");

    /// <summary>
    /// Repeated numbers weight the pick: of six entries three are 0, two are 1 and one is 2.
    /// </summary>
    public SpriteView AnyScenery() => RaidArt.View($"Biomes/{Name}_scenery_{Rng.Pick([0, 0, 0, 1, 1, 2])}");

    public SpriteView AnyDecal() =>
        RaidArt.View($"Biomes/{Name}_decal_{Rng.Pick([0, 0, 1])}", GroundOrder.Decal, DrawLayers.Ground);
}
