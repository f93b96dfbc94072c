/*
 * Builds the scenery round the merge board as one object: road, fences, landmarks, then woods and
 * flowers. The first three stand at fixed places, while the last two are strewn by one seeded
 * generator that they share. The ground is the x-z plane with z growing up the screen, and sprites
 * are turned 90 degrees about x to lie in it. Counted from zero, area n starts at row 5n.
 */
namespace Waylay.Game.Content;

/// <summary>The land around the garden's four areas, which lie one above another with a fence between.</summary>
public static class GardenScenery
{
    const string Grid = "Art/Grid/scenery_", Biomes = "Art/Raid/Biomes/";
    const int Areas = 4, RowsToAnArea = 5;

    /// <summary>
    /// The first forest tree is listed twice, so it comes up in two draws out of four.
    /// </summary>
    static readonly IReadOnlyList<string> Trees =
        [Biomes + "forest_scenery_0", Biomes + "forest_scenery_1", Biomes + "forest_scenery_0", Grid + "blossom"];

    static readonly IReadOnlyList<string> Shrubs = [Grid + "hedge", Biomes + "meadow_scenery_1", Grid + "sunflowers"];

    public static Color Ground => Color.Hex(0x6fb94e);

    /// <summary>All that the camera can get to see, in x and z.</summary>
    public static Rect Extent => Rect.Between(new(-6.3f, -4.6f), new(6.3f, 25.4f));

    public static SceneObject Build()
    {
        // A generator of its own keeps the garden the same on every visit.
        var scatter = new Random(7);
        // The spreads run in the order written, so the woods take their random numbers before the
        // flowers do: one more draw per tree, or another row, also moves the flowers.
        return new SceneObject("Scenery").With([.. Road(), .. Fences(), .. Landmarks(), .. Woods(scatter), .. Flowers(scatter)]);
    }

    static IEnumerable<SceneObject> Road()
    {
        var gaps = Enumerable.Range(1, Areas).Select(area => area * RowsToAnArea - 1);
        foreach (var z in Enumerable.Range(-5, 5).Concat(gaps).Append(Areas * RowsToAnArea))
        {
            // A negative number has a negative remainder in C#, so without Abs row -5 would ask
            // for piece -2 instead of 2.
            var piece = new SpriteView($"Art/Raid/road_straight_{Math.Abs(z) % 3}") { DrawLayer = DrawLayers.Background };
            piece.Tint = Color.Hex(0xf4d294);
            yield return piece.Placed(z: z).Turned(x: 90, y: 90).Scaled(1.03f);
        }
    }

    static IEnumerable<SceneObject> Fences()
    {
        // Runs once more than there are areas, to close off the topmost one too: z is -1.32, 3.68,
        // 8.68, 13.68 and 18.68.
        for (var area = 0; area <= Areas; area++)
        {
            foreach (var x in new[] { -3f, -2, -1, 1, 2, 3 })
                yield return Standing(Grid + "fence", x, area * RowsToAnArea - 1.32f);
        }
    }

    static IEnumerable<SceneObject> Landmarks() =>
    [
        Standing(Grid + "scarecrow", -1.5f, -2.9f, 1.1f).With(Sway()),
        Standing(Grid + "sunflowers", -2.6f, -2.7f).With(Sway()),
        Standing(Grid + "sunflowers", -2.2f, -3.9f).With(Sway()),
        Standing(Biomes + "riverbank_scenery_2", 2, -3, 1.5f),
        Standing(Biomes + "meadow_scenery_1", 1.4f, -4.1f, 0.8f),
        Standing(Grid + "windmill", 0, 20.2f, 2),
        Standing(Biomes + "meadow_scenery_2", -2.2f, 20.4f),
        Standing(Biomes + "meadow_scenery_2", -2.9f, 21.4f, 0.8f),
        Standing(Biomes + "highlands_scenery_2", 2, 20, 0.9f).With(Sway()),
        Standing(Biomes + "highlands_scenery_2", 2.9f, 21.3f, 0.8f).With(Sway()),
        .. RoundedCorners().Select((at, i) => Standing(Shrubs[i % Shrubs.Count], at.X, at.Y - 0.3f, 0.72f)),
    ];

    /// <summary>The third area is the only one that has its corner cells.</summary>
    static IEnumerable<Vector2> RoundedCorners() =>
        from z in new[] { 0, 3, 5, 8, 15, 18 } from x in new[] { -3, 3 } select new Vector2(x, z);

    static IEnumerable<SceneObject> Woods(Random scatter)
    {
        const float Spacing = 1.3f, InnerEdge = 4.15f, NorthEdge = 22.6f;
        for (var z = Extent.Y - 1; z < Extent.Top; z += Spacing)
        {
            // Up to the north edge two columns line each side, at 4.15 and 5.45, and leave the
            // middle to the board. The rows beyond are closed by eleven trees, from -5.85 to 5.85.
            var columns = z < NorthEdge
                ? [-InnerEdge - Spacing, -InnerEdge, InnerEdge, InnerEdge + Spacing]
                : Enumerable.Range(-5, 11).Select(column => column * Spacing * 0.9f);
            foreach (var x in columns)
            {
                var tree = Trees[scatter.Next(Trees.Count)];
                // Shifts the side columns only away from the middle, so none comes nearer to the
                // board than InnerEdge.
                var outwards = MathF.CopySign(scatter.Between(0, 0.2f), x);
                yield return Standing(tree, x + outwards, z + scatter.Between(-0.3f, 0.3f), scatter.Between(1, 1.25f));
            }
        }
    }

    static IEnumerable<SceneObject> Flowers(Random scatter)
    {
        for (var i = 0; i < 36; i++)
        {
            // Even ones go right and odd ones left, at least 0.9 from the road's middle line. The
            // decal changes after each pair, so both sides get both kinds.
            var x = scatter.Between(0.9f, 3.8f) * (i % 2 == 0 ? 1 : -1);
            var z = i < 18 ? scatter.Between(-4.5f, -1.7f) : scatter.Between(19.6f, 22.6f);
            yield return new SpriteView($"{Biomes}meadow_decal_{i / 2 % 2}") { DrawLayer = DrawLayers.Background }
                .Placed(x, z: z).Turned(x: 90);
        }
    }

    static IdleAnimation Sway() => Idling.Sway(3, cyclesPerSecond: 0.35f);

    static float Between(this Random scatter, float min, float max) => float.Lerp(min, max, scatter.NextSingle());

    // What is lower on the screen stands in front.
    static SpriteView Standing(string art, float x, float z, float scale = 1) =>
        new SpriteView(art) { DrawOrder = Scalar.Round(-z * 10) }.Placed(x, z: z).Turned(x: 90).Scaled(scale);
}
