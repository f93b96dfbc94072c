/*
 * Builds the quarry meshes once, when the class is initialized, in two layers of helpers: Cliff
 * shapes a hill to a given height, and Mine cuts a timbered entrance with a track and a cart into
 * that hill. Dig uses the bare cliff, while Adit, Hoist and Works start from Mine with growing
 * heights and add their own gear. Plot needs neither and only dresses a staked-out site.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

static class QuarryModels
{
    /// <summary>
    /// Has to stay above the meshes that use it: static fields are initialized from top to bottom,
    /// and Dig or Mine would otherwise be handed null. Each charcoal pole runs across the whole
    /// cart and shows as a wheel at both ends; its radius equals its height of 0.28, so it touches
    /// the ground.
    /// </summary>
    static readonly Mesh Cart = new MeshBuilder()
        .Box(Orange, new(1.1f, 0.8f, 1.2f), new(0, 0.3f, 0), taper: 1.25f)
        .Lump(Chalk, 0.58f, 0.6f, new(0, 1, 0))
        .Pair((m, side) => m.Pole(Charcoal, 0.28f, new(-0.7f, 0.28f, 0.38f * side), new(0.7f, 0.28f, 0.38f * side), sides: 5))
        .Build();

    public static readonly Mesh Plot = new MeshBuilder().StakedOut()
        .Put(Minerals.Rock, -1.2f, 0.7f, scale: 0.9f).Put(Minerals.Gravel, 1.4f, -1.2f, scale: 1.4f)
        .Put(Furnishings.Blocks, 1.5f, 1.1f, scale: 0.8f)
        .Add(Gear.Pickaxe, new(-0.8f, 0.2f, -1.6f), new(50, 30, 0))
        .Build();

    /// <summary>
    /// Cliff ends its turf exactly at the height asked for: here the upper rock stops at 1.3 + 1.5
    /// = 2.8 and the moss covers 2.75 to 3.
    /// </summary>
    public static readonly Mesh Dig = Cliff(3)
        .Put(Furnishings.Blocks, 2, -1.5f).Put(Cart, -1.4f, -1.9f, 60).Put(Minerals.Gravel, 0.3f, -1.8f)
        .Add(Gear.Pickaxe, new(1.1f, 2.3f, -0.9f), new(0, 0, 130), 1.2f)
        .Build();

    public static readonly Mesh Adit = Mine(4.2f).Put(Furnishings.Blocks, 2, -1.6f).Build();

    /// <summary>
    /// The cream rope hangs from the upper end of the crane's arm. At x = 1.05 the arm is about 6.7
    /// high, where the rope ends (4.4 + 2.3), and the rope's foot is sunk 0.1 into the block. Move
    /// the three together.
    /// </summary>
    public static readonly Mesh Hoist = Mine(5)
        .Box(Bark, new(0.5f, 6.2f, 0.5f), new(2.7f, 0, -0.4f))
        .Pole(Timber, 0.26f, new(3.3f, 5.4f, 0), new(0.9f, 6.8f, -1.7f))
        .Pole(Timber, 0.18f, new(2.7f, 4, -0.4f), new(1.6f, 6.3f, -1.2f))
        .Box(Cream, new(0.08f, 2.3f, 0.08f), new(1.05f, 4.4f, -1.6f))
        .Box(Chalk, new(1.1f, 0.9f, 1.1f), new(1.05f, 3.6f, -1.6f), new(0, 25, 0))
        .Put(Furnishings.Blocks, 2.1f, -1.9f).Put(Furnishings.Lantern, -3, -2, scale: 0.8f)
        .Build();

    public static readonly Mesh Works = Mine(5.8f)
        .StoneWalls(new(2.8f, 3, 3), new(1.9f, 0, 0))
        .FramedWalls(Cream, new(2.6f, 2, 2.6f), new(1.9f, 3, 0.3f))
        .Roof(Orange, Cream, new(2.6f, 1.5f, 2.6f), new(1.9f, 5, 0.3f))
        .Chimney(new(2.6f, 5.2f, 0.9f), 1.5f)
        .Door(new(1.9f, 0, -1.5f)).Window(new(1.9f, 4, -1), 0.7f)
        .Awning(Orange, 3, 1.1f, new(-1.2f, 3, -1.3f))
        .Shard(Amethyst, 0.4f, new(-2.4f, 3.4f, 0.4f), new(-3.2f, 5.2f, 0.2f))
        .Put(Furnishings.Lantern, -3, -2, scale: 0.8f).Put(Furnishings.Blocks, 3, -2.2f, scale: 0.7f)
        .Build();

    /// <summary>A hill cut back in terraces, with turf left on top.</summary>
    static MeshBuilder Cliff(float height) => new MeshBuilder()
        .Lump(Slate.Lighter(0.1f), 2.3f, height * 0.6f, new(-1, 0, 1), yaw: 30, sides: 6)
        .Lump(Granite, 1.6f, height * 0.5f, new(-1.1f, height * 0.5f - 0.2f, 1.4f), yaw: 10, sides: 6)
        .Cylinder(Moss, 0.85f, 0.25f, new(-1.35f, height - 0.25f, 1.65f), sides: 5, topRadius: 0.65f)
        .Box(Granite, new(2.2f, height * 0.3f, 2.6f), new(1.9f, 0, 1.1f), taper: 0.92f)
        .Box(Chalk, new(1.6f, height * 0.25f, 1.5f), new(1.5f, height * 0.3f, 1.5f), taper: 0.92f)
        .Lump(Chalk, 0.8f, 1.2f, new(-2.9f, 0, -0.3f));

    /// <summary>
    /// The entrance keeps its size whatever the height. Posts and lintel stand in front of the dark
    /// box, whose face is at z = -1.2, to frame it. The rails lie at 0.09, over sleepers at 0.06.
    /// </summary>
    static MeshBuilder Mine(float height) => Cliff(height)
        .Box(Ink, new(1.9f, 2.4f, 1), new(-1.2f, 0, -0.7f))
        .Pair((m, side) => m
            .Box(Timber, new(0.42f, 2.4f, 0.5f), new(-1.2f + side, 0, -1.15f))
            .Plane(Slate, new(0.14f, 2), new(-1.2f + 0.45f * side, 0.09f, -2.1f)))
        .Box(Plank, new(2.9f, 0.45f, 1.2f), new(-1.2f, 2.4f, -0.85f))
        .Repeat(3, (m, i) => m.Plane(Bark, new(1.5f, 0.25f), new(-1.2f, 0.06f, -1.6f - 0.6f * i)))
        .Put(Cart, -1.2f, -2.2f, scale: 0.85f);
}
