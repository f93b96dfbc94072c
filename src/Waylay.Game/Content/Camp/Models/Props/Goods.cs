/*
 * Holds one shared low-detail mesh for each kind of produce, which Of looks up by item id, so that
 * pieces of a kind need no mesh of their own.
 */
using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Pieces of produce. Hundreds can be in view at once, so each has very few faces.</summary>
static class Goods
{
    public static readonly Mesh Wood = new MeshBuilder()
        .Trunk(Timber, 0.48f, new(-0.42f, 0.44f, 0.42f), new(0.42f, 0.44f, -0.42f)).Build();

    /// <summary>
    /// Four sides make the lathe a square block, and the step in from 0.68 to 0.48 bevels its upper
    /// edge.
    /// </summary>
    public static readonly Mesh Stone = new MeshBuilder()
        .Lathe(Chalk.Darker(0.08f), [new(0, 0), new(0.68f, 0), new(0.68f, 0.6f), new(0.48f, 0.85f), new(0, 0.85f)],
            turn: new(0, 25, 0), sides: 4)
        .Build();

    /// <summary>
    /// The second box is slightly taller and deeper but much narrower, so it shows as a band round
    /// the bale.
    /// </summary>
    public static readonly Mesh Wheat = new MeshBuilder()
        .Box(Straw, new(1.1f, 0.8f, 0.9f), taper: 0.92f)
        .Box(Crust, new(0.22f, 0.84f, 0.96f), taper: 0.92f)
        .Build();

    public static readonly Mesh Berries = new MeshBuilder()
        .Sphere(Red, new Vector3(0.56f, 0.46f, 0.56f), new(0, 0.44f, 0), sides: 5)
        .Cone(Leaf, 0.32f, 0.22f, new(0, 0.8f, 0))
        .Build();

    public static readonly Mesh Crystal = new MeshBuilder()
        .Lathe(Amethyst.Darker(0.08f), [new(0, 0), new(0.58f, 0.55f), new(0.34f, 0.9f), new(0, 0.9f)], sides: 6)
        .Build();

    /// <summary>
    /// Matches ids exactly, case included; null or an unknown id throws. A new kind of produce
    /// needs a case here.
    /// </summary>
    public static Mesh Of(string itemId) => itemId switch
    {
        "wood" => Wood,
        "stone" => Stone,
        "wheat" => Wheat,
        "berries" => Berries,
        "crystal" => Crystal,
        _ => throw new ArgumentOutOfRangeException(nameof(itemId), itemId, "This item has no model."),
    };
}
