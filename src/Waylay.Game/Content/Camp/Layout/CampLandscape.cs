/*
 * Lays the camp's ground, paths, small growth, landmarks and surrounding forest. Spiral scatters
 * the spots, the filters drop those on paths or in yards, and Merge joins the pieces of each patch
 * into one mesh. The meshes are made once, on the first Build, and shared by later ones, while the
 * material comes from the caller. Collision comes from a few simple solids and not from the
 * meshes. Ground points are Vector2 values whose second coordinate is the world's z.
 */
namespace Waylay.Game.Content;

/// <summary>The ground with its paths and small growth, and the forest that walls the camp in.</summary>
public static class CampLandscape
{
    const float PathWidth = 2.6f;
    const float ForestEdge = 64;
    const float ForestDepth = 15;
    /// <summary>
    /// Pieces fall into patches by rounding their position divided by this size: one at (20, 5)
    /// gives (1.25, 0.31) and belongs to patch (1, 0).
    /// </summary>
    const float PatchSize = 16;
    /// <summary>
    /// In radians, about 137.5 degrees.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    // Aslant: running straight away from the camera, a fence is no more than a line.
    const float FenceTurn = 50;
    /// <summary>
    /// Shared by the fence's pieces and its collider, so that both move together; the same holds
    /// for the turn.
    /// </summary>
    static readonly Vector2 FenceMiddle = new(30, 31);

    /// <summary>
    /// Each row is one path, given as the bends it runs through. Two successive bends must differ,
    /// since IsOnPath divides by the squared length between them.
    /// </summary>
    static readonly Vector2[][] Paths =
    [
        [new(0, 2), new(0.6f, -4), new(-0.6f, -9), new(-2.6f, -16), new(-2, -24), new(-1.5f, -31), new(0, -38)],
        [new(0, 1.6f), new(-6, 1.2f), new(-10, 2.8f), new(-14.5f, 4.3f)],
        [new(0, 1.6f), new(7, 2.4f), new(14, 5.4f), new(21, 7.6f)],
        [new(-1.6f, -30), new(-10, -30.2f)],
        [new(-1.4f, -32), new(8, -35), new(17, -34), new(25, -34.2f)],
        [new(13, 5), new(12, 12), new(7, 16), new(1.5f, 18.5f), new(0, 22.6f), new(-6, 25), new(-10, 32), new(-15, 41.6f)],
    ];

    static readonly Lazy<Mesh> PathMesh = new(LayPaths);
    static readonly Lazy<Mesh[]> Growth = new(() => Merge(SmallGrowth()));
    static readonly Lazy<Mesh[]> Sights = new(() => Merge(Landmarks()));
    static readonly Lazy<Mesh[]> Forest = new(() => Merge(ForestWall().Concat(FarForest())));

    /// <summary>
    /// The floor box is 10 thick and lowered by 5, which puts its upper face at height 0. The pond
    /// and the fence get solids on the wall layer, placed by the same constants as their meshes.
    /// Paths and small growth have neither outline nor shadow.
    /// </summary>
    public static SceneObject Build(Material land) => new SceneObject("Landscape")
        .With(
            CampScenery.Ground(land),
            new MeshView(PathMesh.Value) { Material = land, Outlined = false, CastsShadow = false },
            new SceneObject("Floor") { Layer = CampLayers.Ground }
                .With(new SolidBox { Size = new(200, 10, 200), Offset = new(0, -5, 0) }),
            new SceneObject("Pond") { Layer = CampLayers.Wall }.StandingAt(Sites.Pond.X, Sites.Pond.Y)
                .With(new SolidCapsule { Radius = 3.4f, Height = 12 }),
            new SceneObject("Hares' fence") { Layer = CampLayers.Wall }.StandingAt(FenceMiddle.X, FenceMiddle.Y)
                .Turned(y: FenceTurn).With(new SolidBox { Size = new(9, 6, 0.6f) }))
        .With(Growth.Value.Select(patch => new MeshView(patch) { Material = land, Outlined = false, CastsShadow = false }))
        .With(Sights.Value.Select(patch => new MeshView(patch) { Material = land, CastsShadow = false }))
        .With(Forest.Value.Select(patch => new MeshView(patch) { Material = land, CastsShadow = false }));

    /// <summary>
    /// The verge is 0.4 wider than the road and lies 0.01 lower, so 0.2 of it shows on either side
    /// and the two surfaces do not flicker through each other.
    /// </summary>
    static Mesh LayPaths()
    {
        var road = new MeshBuilder();
        Lay(CampScenery.Verge, PathWidth + 0.4f, height: 0.01f);
        Lay(CampScenery.Road, PathWidth, height: 0.02f);
        return road.Build();

        void Lay(Color color, float width, float height)
        {
            foreach (var path in Paths)
            {
                // Discs as wide as the path round off its ends and fill the wedge that opens
                // between two rectangles at a bend.
                foreach (var bend in path) road.Disc(color, width / 2, OnGround(bend, height), sides: 12);
                // Pairing a path with itself shifted by one gives its legs: seven bends make six.
                foreach (var (from, to) in path.Zip(path.Skip(1)))
                {
                    var size = new Vector2(Vector2.Distance(from, to), width);
                    // The angle is negated because a positive turn about y carries the x axis
                    // towards negative z.
                    road.Plane(color, size, OnGround((from + to) / 2, height), new(0, -(to - from).Angle(), 0));
                }
            }
        }
    }

    // A sunflower's spiral covers the ground evenly without ever looking like rows.
    static IEnumerable<Piece> SmallGrowth()
    {
        // Repeats act as weights: of eleven entries six are grass, three flowers, one pebbles and
        // one mushrooms.
        Mesh[] kinds =
        [
            CampScenery.GrassTuft, CampScenery.Flowers, CampScenery.GrassTuft, CampScenery.Pebbles, CampScenery.GrassTuft,
            CampScenery.Flowers, CampScenery.GrassTuft, CampScenery.GrassTuft, CampScenery.Mushrooms, CampScenery.Flowers,
            CampScenery.GrassTuft,
        ];
        // The spiral yields 487 spots before the filter. Index and position are fixed, so the
        // growth is the same in each run; moving a path or a yard removes or restores spots
        // without shifting the others.
        return Spiral(0, ForestEdge, spacing: 2.9f).Where(spot => !IsOnPath(spot.At) && !Sites.Cover(spot.At))
            .Select(spot => new Piece(kinds[spot.Index % kinds.Length], spot.At, spot.Index * 67));
    }

    /// <summary>
    /// The three fence pieces stand 3 apart along a line turned like the fence itself, which keeps
    /// them within the collider of length 9 set up in Build.
    /// </summary>
    static IEnumerable<Piece> Landmarks() =>
    [
        new(CampScenery.Pond, Sites.Pond, 0),
        .. ((Vector2[])[new(3.4f, -2.6f), new(-9.4f, 5.4f), new(15.5f, 8.6f), new(-4.2f, -27.6f), new(3.6f, 20)])
            .Select(spot => new Piece(CampScenery.Lantern, spot, 0)),
        .. ((float[])[-3, 0, 3]).Select(along => new Piece(
            CampScenery.Fence, FenceMiddle + Rotations.FromAngles(0, FenceTurn, 0).Turn(new(along, 0, 0)).XZ(), FenceTurn)),
    ];

    // It keeps back in the south, where its crowns would hide the edge of the camp.
    static IEnumerable<Piece> ForestWall() => Spiral(ForestEdge, ForestEdge + ForestDepth, spacing: 3.3f)
        .Where(spot => (spot.At + new Vector2(0, 4)).Length() > ForestEdge)
        .Select(spot => new Piece(
            spot.Index % 9 == 0 ? CampScenery.Crag : spot.Index % 3 == 0 ? CampScenery.ForestOak : CampScenery.ForestPine,
            spot.At,
            spot.Index * 67,
            Scale: 1 + spot.Index % 5 * 0.1f));

    // Seen only from high above, where the upright screen shows far to the north and south.
    static IEnumerable<Piece> FarForest() => Spiral(ForestEdge + ForestDepth, 165, spacing: 6.2f)
        .Where(spot => MathF.Abs(spot.At.X) < ForestEdge + 5)
        .Select(spot => new Piece(CampScenery.ForestPine, spot.At, spot.Index * 67, Scale: 1.7f + spot.Index % 5 * 0.15f));

    /// <summary>
    /// Spot i lies at spacing times the root of i, so each ring of equal area gets about the same
    /// number of spots.
    /// </summary>
    static IEnumerable<(int Index, Vector2 At)> Spiral(float inner, float outer, float spacing)
    {
        // Starts at the first index beyond the inner radius. For the forest wall 64² / 3.3² is
        // 376.1, so i begins at 377, at a radius of 64.07. With an inner radius of 0 it begins at
        // 1, which leaves the centre bare.
        for (var i = (int)(inner * inner / (spacing * spacing)) + 1; spacing * MathF.Sqrt(i) < outer; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            yield return (i, new Vector2(cos, sin) * spacing * MathF.Sqrt(i));
        }
    }

    static bool IsOnPath(Vector2 point) => Paths.SelectMany(path => path.Zip(path.Skip(1))).Any(leg =>
    {
        var way = leg.Second - leg.First;
        // The clamp keeps the nearest point on the leg itself; without it a path would clear
        // growth along its endless extension.
        var nearest = leg.First + way * Scalar.Clamp01(Vector2.Dot(point - leg.First, way) / way.LengthSquared());
        // The full width is used as a radius: the road reaches 1.3 from its middle line, so
        // another 1.3 beside it stays free.
        return Vector2.Distance(point, nearest) < PathWidth;
    });

    // One mesh for each patch of ground: few enough to batch, small enough to be left out when off screen.
    static Mesh[] Merge(IEnumerable<Piece> pieces) =>
    [
        .. pieces.GroupBy(piece => Vector2.Round(piece.At / PatchSize)).Select(patch => patch
            .Aggregate(new MeshBuilder(),
                (mesh, piece) => mesh.Add(piece.Mesh, OnGround(piece.At, 0), new(0, piece.Turn, 0), piece.Scale))
            .Build()),
    ];

    static Vector3 OnGround(Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>
    /// Turn is in degrees about the vertical axis.
    /// </summary>
    sealed record Piece(Mesh Mesh, Vector2 At, float Turn, float Scale = 1);
}
