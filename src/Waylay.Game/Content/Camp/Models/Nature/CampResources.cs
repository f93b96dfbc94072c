/*
 * Supplies the looks of gatherable resources and stockpiles. A ResourceLook holds three scene
 * objects, for ready, depleted and withered; Look builds them from three meshes, and Tree adds
 * fading to the ready one. Pile builds a look whose ready state is split into layers, and hands
 * those out beside it. Meshes are static and shared, while each call makes new views, so tinting
 * one tree leaves the others alone.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

public static class CampResources
{
    /// <summary>
    /// Listed from the ground up, which Pile relies on: 4 + 3 + 2 + 1 makes 10 logs.
    /// </summary>
    static readonly IReadOnlyList<Mesh> LogLayers = [Logs(4, layer: 0), Logs(3, layer: 1), Logs(2, layer: 2), Logs(1, layer: 3)];

    static readonly IReadOnlyList<Mesh> StoneLayers =
        [Blocks(3, 3, layer: 0), Blocks(2, 2, layer: 1), Blocks(2, 1, layer: 2), Blocks(1, 1, layer: 3)];

    static readonly Mesh LogRack = new MeshBuilder()
        .Pair((m, side) => m.Box(Plank, new(4.1f, 0.16f, 0.4f), new(0, 0, 0.9f * side)))
        .Build();

    static readonly Mesh StoneBed = new MeshBuilder().Box(Plank, new(3.6f, 0.12f, 3.6f)).Build();

    /// <summary>
    /// The turn is 180 degrees for one side and 0 for the other, so the two lower logs lie in
    /// opposite directions and don't look like copies.
    /// </summary>
    static readonly Mesh DeadLogPile = new MeshBuilder()
        .Pair((m, side) => m.Add(Plants.DeadLog, new(0, 0, 0.65f * side), new(0, 90 + 90 * side, 0)))
        .Add(Plants.DeadLog, new(0, 0.95f, 0))
        .Build();

    static readonly Mesh DeadStonePile = new MeshBuilder().Add(Minerals.DeadRock, scale: 1.45f).Build();

    /// <param name="makesWayWithin">How near the avatar's feet must be for the tree to turn see-through.</param>
    public static ResourceLook Oak(float makesWayWithin) => Tree(Plants.Oak, Plants.Stump, Plants.DeadOak, makesWayWithin);

    /// <param name="makesWayWithin">How near the avatar's feet must be for the tree to turn see-through.</param>
    public static ResourceLook Pine(float makesWayWithin) => Tree(Plants.Pine, Plants.Stump, Plants.DeadPine, makesWayWithin);

    public static ResourceLook Rock() => Look(Minerals.Rock, Minerals.Gravel, Minerals.DeadRock);

    /// <summary>
    /// Goes without a shadow, in the withered state as well as the ready one.
    /// </summary>
    public static ResourceLook Wheat() => Look(Plants.Wheat, Plants.Stubble, Plants.DeadWheat, hasShadow: false);

    public static ResourceLook BerryBush() => Look(Plants.BerryBush, Plants.BareBush, Plants.DeadBush);

    public static ResourceLook Crystal() => Look(Minerals.Crystal, Minerals.CrystalStubs, Minerals.DeadCrystal);

    public static ResourceLook Bramble() => Look(Plants.Bramble, Plants.Twigs, Plants.DeadBramble);

    public static ResourceLook Boulder() => Look(Minerals.Boulder, Minerals.Gravel, Minerals.DeadBoulder);

    public static ResourceLook FallenLog() => Look(Plants.FallenLog, Plants.Twigs, Plants.DeadLog);

    public static PileLook LogPile() => Pile(LogLayers, LogRack, DeadLogPile);

    public static PileLook StonePile() => Pile(StoneLayers, StoneBed, DeadStonePile);

    /// <summary>One piece, as it is carried and stacked.</summary>
    public static SceneObject Produce(string itemId) => Goods.Of(itemId).AsPart();

    static ResourceLook Look(Mesh ready, Mesh depleted, Mesh withered, bool hasShadow = true) => new(
        new SceneObject("Ready").With(new MeshView(ready) { CastsShadow = hasShadow }),
        new SceneObject("Depleted").With(depleted.AsPart()),
        new SceneObject("Withered").With(new MeshView(withered) { CastsShadow = hasShadow }));

    // Behind the crown, where the tree is drawn over the avatar; the far corners stay within makesWayWithin.
    static ResourceLook Tree(Mesh ready, Mesh depleted, Mesh withered, float makesWayWithin)
    {
        const float Faintest = 0.5f, HalfWidth = 2, Front = 0.3f, Behind = 5;
        var look = Look(ready, depleted, withered);
        // Single throws unless the ready look holds exactly one mesh view, so adding a second one
        // in Look would break the trees.
        var tree = look.Ready.FindAll<MeshView>().Single();
        // The far corner is HalfWidth to the side, so by Pythagoras this depth puts it exactly
        // makesWayWithin away. A reach of 4 gives the root of 16 - 4, about 3.46; a reach of 6
        // would give 5.66 and is capped at 5. The reach must be greater than HalfWidth, or there
        // is no depth to cover.
        var behind = MathF.Min(Behind, MathF.Sqrt(makesWayWithin * makesWayWithin - HalfWidth * HalfWidth));
        look.Ready.Add(new MakesWayForAvatar
        {
            Covers = Rect.Between(new(-HalfWidth, Front), new(HalfWidth, behind)),
            Show = presence => tree.Tint = tree.Tint.WithAlpha(Scalar.Blend(Faintest, 1, presence)),
        });
        return look;
    }

    static PileLook Pile(IReadOnlyList<Mesh> layers, Mesh bed, Mesh withered)
    {
        // The bed comes after the layers, so an index into parts matches the layer's number. Only
        // the lowest layer casts a shadow.
        SceneObject[] parts = [.. layers.Select((layer, i) => new MeshView(layer) { CastsShadow = i == 0 }), bed.AsPart()];
        var look = new ResourceLook(
            new SceneObject("Ready").With(parts),
            new SceneObject("Depleted").With(bed.AsPart()),
            new SceneObject("Withered").With(new MeshView(withered)));
        // These are the same objects that the ready look contains, so a change to one of the parts
        // shows in the pile.
        return new(look, parts);
    }

    static Mesh Logs(int count, int layer) => new MeshBuilder().Repeat(count, (m, i) =>
    {
        // Rows are centred, so each layer rests in the grooves of the one below: four logs lie at
        // x ±0.46 and ±1.38, the three above at 0 and ±0.92. The last term trims the half length
        // to 1.5, 1.38 or 1.26, which makes the ends uneven.
        var end = new Vector3(0.92f * FromMiddle(i, count), 0.55f + 0.75f * layer, 1.5f - 0.12f * ((i + layer) % 3));
        m.Trunk((i + layer) % 2 == 0 ? Timber.Lighter(0.15f) : Timber, 0.48f, end with { Z = -end.Z }, end);
    }).Build();

    /// <summary>
    /// Fills the grid row by row: in a 3 by 3 layer, index 5 is column 2, row 1. Blocks are 1.05
    /// wide at a spacing of 1.12, which leaves narrow gaps, and the first layer starts at 0.12, the
    /// thickness of the bed.
    /// </summary>
    static Mesh Blocks(int columns, int rows, int layer) => new MeshBuilder().Repeat(columns * rows, (m, i) => m.Box(
        (i + layer) % 2 == 0 ? Granite : Chalk,
        new(1.05f, 0.8f, 1.05f),
        new(1.12f * FromMiddle(i % columns, columns), 0.12f + 0.8f * layer, 1.12f * FromMiddle(i / columns, rows)),
        taper: 0.9f)).Build();

    /// <summary>
    /// Four items give -1.5, -0.5, 0.5 and 1.5. Dividing by 2f keeps the half that integer division
    /// would drop for even counts.
    /// </summary>
    static float FromMiddle(int index, int count) => index - (count - 1) / 2f;
}
