using static Waylay.Game.Content.CampPalette;

namespace Waylay.Game.Content;

/// <summary>Walls, roofs and fittings. Fronts face -z, and <c>at</c> is the middle of a base.</summary>
static class Carpentry
{
    // Far enough off a wall not to flicker through it.
    const float Proud = 0.03f;

    const float Eaves = 0.35f;

    /// <summary>Plaster between dark beams, on a stone footing.</summary>
    public static MeshBuilder FramedWalls(this MeshBuilder mesh, Color plaster, Vector3 size, Vector3 at) => mesh
        .Box(plaster, size, at)
        .OnWalls(size, at, (wall, width) => wall
            .Patch(Timber, width, 0.26f, new(0, size.Y - 0.13f, 0))
            .Pair((m, side) => m.Patch(Timber, 0.28f, size.Y, new((width / 2 - 0.14f) * side, size.Y / 2, 0)))
            .Patch(at.Y > 0 ? Timber : Granite, width, 0.45f, new(0, 0.22f, -Proud)));

    public static MeshBuilder LogWalls(this MeshBuilder mesh, Color wood, Vector3 size, Vector3 at) => mesh
        .Box(wood, size, at)
        .OnWalls(size, at, (wall, width) => wall
            .Repeat((int)(size.Y / 0.6f), (m, i) => m.Patch(wood.Darker(0.3f), width, 0.12f, new(0, 0.55f + 0.6f * i, 0))))
        .Pair((m, side) =>
            m.Box(Bark, new(0.4f, size.Y, 0.4f), at + new Vector3((size.X / 2 - 0.1f) * side, 0, 0.1f - size.Z / 2)));

    public static MeshBuilder StoneWalls(this MeshBuilder mesh, Vector3 size, Vector3 at) => mesh
        .Box(Chalk, size, at)
        .OnWalls(size, at, (wall, width) => wall.Repeat((int)(size.Y / 0.55f), (m, i) =>
            m.Patch(Granite, 0.7f, 0.32f,
                new((width / 2 - 0.5f) * (i % 2 == 0 ? 1 : -1) * (i % 4 < 2 ? 1 : 0.6f), 0.35f + 0.55f * i, 0))));

    /// <summary>Rows of shingles over a gable that faces the front, or the sides if it is turned by 90.</summary>
    public static MeshBuilder Roof(this MeshBuilder mesh, Color shingles, Color gable, Vector3 size, Vector3 at, float yaw = 0)
    {
        var slope = new Vector2(size.X / 2, -size.Y);
        var pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X / 2));
        var roof = new MeshBuilder().Prism(gable, size).Pair((half, side) =>
        {
            // The far slope is seen edge on, where rows would run together into one black line.
            var (rows, lap) = yaw != 0 && side < 0 ? (1, 0) : (3, 6);
            var row = slope.Unit() * ((slope.Length() + Eaves) / rows);
            half.Repeat(rows, (m, i) => m.Box(
                shingles.Darker(0.07f * i),
                new(row.Length() + 0.1f, 0.2f, size.Z + 2 * Eaves),
                new(row.X * (i + 0.5f) * side, size.Y + row.Y * (i + 0.5f) + 0.05f, 0),
                new(0, 0, (lap - pitch) * side)));
        });
        roof.Box(shingles.Lighter(), new(0.4f, 0.3f, size.Z + 2 * Eaves + 0.15f), new(0, size.Y, 0));
        return mesh.Add(roof.Build(), at, new(0, yaw, 0));
    }

    /// <summary>A striped sheet that slopes down towards the front.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Color color, float width, float depth, Vector3 at)
    {
        const int Stripes = 5;
        var sheet = new MeshBuilder().Box(color, new(width, 0.14f, depth)).Pair((m, side) =>
            m.Plane(Cream, new(width / Stripes, depth), new(side * width / Stripes, 0.16f, 0)));
        return mesh.Add(sheet.Build(), at, new(-18, 0, 0));
    }

    /// <summary>Four posts at the corners of a box.</summary>
    public static MeshBuilder Posts(this MeshBuilder mesh, Color color, Vector3 size, Vector3 at, float thickness = 0.32f) =>
        mesh.Pair((row, x) => row.Pair((m, z) =>
            m.Box(color, new(thickness, size.Y, thickness), at + new Vector3(size.X / 2 * x, 0, size.Z / 2 * z))));

    public static MeshBuilder Door(this MeshBuilder mesh, Vector3 at, float width = 1.2f, float height = 2) => mesh
        .Arch(Ink, at + Out(2), width + 0.2f, height + 0.1f)
        .Arch(Bark, at + Out(3), width, height)
        .Spot(Gold, 0.1f, at + Out(4) + new Vector3(width * 0.28f, height * 0.42f, 0), sides: 4);

    public static MeshBuilder Arch(this MeshBuilder mesh, Color color, Vector3 at, float width, float height) => mesh
        .Patch(color, width, height - width / 2, at + new Vector3(0, (height - width / 2) / 2, 0))
        .Spot(color, width * 0.52f, at + new Vector3(0, height - width / 2, 0), sides: 10);

    /// <param name="at">Its centre.</param>
    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 at, float size = 0.8f) => mesh
        .Patch(Ink, size + 0.18f, size * 1.2f + 0.24f, at + Out(2))
        .Patch(Glass, size, size * 1.2f, at + Out(3))
        .Patch(Cream, 0.09f, size * 1.2f, at + Out(4));

    /// <summary>A round sign or window, placed by its centre.</summary>
    public static MeshBuilder Roundel(this MeshBuilder mesh, Color color, float radius, Vector3 at) =>
        mesh.Spot(Ink, radius + 0.1f, at + Out(2), sides: 10).Spot(color, radius, at + Out(3), sides: 10);

    /// <param name="at">Where it hangs from.</param>
    public static MeshBuilder Banner(this MeshBuilder mesh, Color color, Vector3 at) => mesh
        .Slab(color, [new(-0.42f, 0), new(-0.42f, -1.5f), new(0, -1.95f), new(0.42f, -1.5f), new(0.42f, 0)], 0.08f, at + Out(4))
        .Spot(Gold, 0.25f, at + Out(7) - new Vector3(0, 0.85f, 0), sides: 5);

    public static MeshBuilder Chimney(this MeshBuilder mesh, Vector3 at, float height) => mesh
        .Box(Granite, new(0.8f, height, 0.8f), at)
        .Box(Chalk, new(1, 0.3f, 1), at + new Vector3(0, height, 0))
        .Plane(Charcoal, new(0.6f, 0.6f), at + new Vector3(0, height + 0.32f, 0));

    /// <summary>A ridge tent with its flap open.</summary>
    public static MeshBuilder Tent(this MeshBuilder mesh, Color canvas, Color trim, Vector3 size, Vector3 at) => mesh
        .Prism(canvas, size, at)
        .Pair((m, side) =>
            m.Prism(trim, new(size.X + 0.16f, size.Y + 0.12f, 0.45f), at + new Vector3(0, 0, (size.Z / 2 - 0.5f) * side)))
        .Prism(Charcoal, new(size.X * 0.45f, size.Y * 0.68f, 0.06f), at - new Vector3(0, 0, size.Z / 2))
        .Pole(Bark, 0.14f, at + new Vector3(0, size.Y + 0.1f, -size.Z / 2 - 0.4f),
            at + new Vector3(0, size.Y + 0.1f, size.Z / 2 + 0.3f));

    /// <summary>Sets a finished thing on the ground.</summary>
    public static MeshBuilder Put(this MeshBuilder mesh, Mesh thing, float x, float z, float yaw = 0, float scale = 1) =>
        mesh.Add(thing, new(x, 0, z), new(0, yaw, 0), scale);

    /// <summary>Stakes and string around a building site.</summary>
    public static MeshBuilder StakedOut(this MeshBuilder mesh)
    {
        var stakes = new MeshBuilder().Posts(Timber, new(6.4f, 1.2f, 5.4f), default).Pair((m, side) => m
            .Plane(Cream, new(6.4f, 0.14f), new(0, 0.8f, 2.7f * side))
            .Plane(Cream, new(0.14f, 5.4f), new(3.2f * side, 0.8f, 0))
            .Slab(Red, [new(0, 0), new(0.8f, 0.35f), new(0, 0.7f)], 0.06f, new(3.2f * side, 1.15f, 2.7f * side)));

        // Square with the yard, although what stands in it is turned.
        return mesh.Add(stakes.Build(), turn: new(0, -Shaping.DisplayYaw, 0));
    }

    static Vector3 Out(int layers) => new(0, 0, -Proud * layers);

    // Buildings are turned to show their right side; the left and the back are never seen.
    static MeshBuilder OnWalls(
        this MeshBuilder mesh, Vector3 size, Vector3 at, Func<MeshBuilder, float, MeshBuilder> decorate) => mesh
        .Add(decorate(new(), size.X).Build(), at - new Vector3(0, 0, size.Z / 2 + Proud / 2))
        .Add(decorate(new(), size.Z).Build(), at + new Vector3(size.X / 2 + Proud / 2, 0, 0), new(0, -90, 0));
}
