/*
 * Builds one of each solid and checks that its faces point outwards and that it has the expected
 * number of creases.
 */
namespace Waylay.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void Every_solid_faces_outwards_and_has_its_creases()
    {
        (MeshBuilder Solid, int Creases)[] cases =
        [
            (new MeshBuilder().Box(Color.White, new(1, 2, 3), at: new(4, 5, 6), turn: new(10, 20, 30)), 12),
            (new MeshBuilder().Prism(Color.White, Vector3.One), 9),
            (new MeshBuilder().Cylinder(Color.White, 1, 2, sides: 6), 18),
            (new MeshBuilder().Cone(Color.White, 1, 2, sides: 6), 12),
            (new MeshBuilder().Sphere(Color.White, 1, sides: 6), 42),
        ];

        foreach (var (solid, creases) in cases)
        {
            var mesh = solid.Build();
            // The mean of the points lies inside a convex solid, so an outward normal has a
            // positive dot product with the way from there to the face.
            var inside = mesh.Points.ToArray().Aggregate(Vector3.Add) / mesh.Points.Length;
            Assert.All(mesh.Faces.ToArray(), face => Assert.True(Vector3.Dot(face.Normal, mesh.Points[face.A] - inside) > 0));
            Assert.Equal(creases, mesh.Creases.Length);
        }
    }
}
