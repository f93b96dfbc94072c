using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>What the camp's two-legged folk have in common.</summary>
static class Anatomy
{
    /// <summary>A big round head with its eyes and muzzle, ready for ears and a hat. Its crown is at y = 1.3.</summary>
    public static MeshBuilder Head(Color fur, Color muzzle) => new MeshBuilder()
        .Sphere(fur, new Vector3(0.86f, 0.7f, 0.74f), new(0, 0.6f, 0))
        .Sphere(muzzle, new Vector3(0.4f, 0.25f, 0.3f), new(0, 0.36f, 0.6f), sides: 6)
        .Spot(Ink, 0.11f, new(0, 0.5f, 0.88f), new(0, 0.6f, 1), sides: 5)
        .Eyes(new(0.36f, 0.76f, 0.7f), 0.125f);

    /// <param name="right">The middle of the right eye.</param>
    public static MeshBuilder Eyes(this MeshBuilder mesh, Vector3 right, float radius, float splay = 0.25f) =>
        mesh.Pair((m, side) =>
        {
            var eye = right with { X = right.X * side };
            m.Spot(Ink, radius, eye, new(splay * side, 0.15f, 1), sides: 6)
                .Spot(Color.White, radius * 0.4f, eye + new Vector3(-0.02f, 0.04f, 0.03f), new(splay * side, 0.3f, 1), sides: 4);
        });

    public static MeshBuilder RoundEars(this MeshBuilder mesh, Color fur, Color inside, float radius, Vector3 right) =>
        mesh.Pair((m, side) => m
            .Cylinder(fur, radius, 0.16f, right with { X = right.X * side }, new(80, 0, 0), sides: 6)
            .Spot(inside, radius * 0.6f, new(right.X * side, right.Y + 0.03f, right.Z + 0.18f), new(0, 0.17f, 1), sides: 6));

    public static MeshBuilder PointedEars(this MeshBuilder mesh, Color fur) =>
        mesh.Pair((m, side) => m.Spike(fur, 0.34f, new(0.52f * side, 0.95f, 0.05f), new(0.92f * side, 1.7f, 0.1f)));

    public static MeshBuilder Torso(Color shirt, Color belt) => new MeshBuilder()
        .Lathe(shirt, [new(0, -0.08f), new(0.62f, -0.08f), new(0.6f, 0.45f), new(0.4f, 1), new(0, 1)])
        .Lathe(belt, [new(0.64f, 0.08f), new(0.62f, 0.3f)]);

    public static MeshBuilder Arm(Color sleeve, Color paw) => new MeshBuilder()
        .Pole(sleeve, 0.2f, default, new(0, -0.48f, 0.05f), taper: 1.15f)
        .Sphere(paw, 0.23f, new(0, -0.58f, 0.08f), sides: 5);

    /// <summary>Puts a tool in an arm's paw, leaning out so that it clears the head.</summary>
    public static MeshBuilder Holding(this MeshBuilder arm, Mesh tool) => arm.Add(tool, new(0, -0.58f, 0.1f), new(-2, 0, -56));

    public static Mesh Leg(Color trousers, Color boot) => new MeshBuilder()
        .Box(trousers, new(0.34f, 0.45f, 0.34f), new(0, -0.4f, 0))
        .Box(boot, new(0.42f, 0.3f, 0.62f), new(0, -0.62f, 0.1f), taper: 0.85f)
        .Build();
}
