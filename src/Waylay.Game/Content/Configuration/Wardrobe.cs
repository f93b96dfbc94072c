namespace Waylay.Game.Content;

/// <summary>The parts that a <see cref="BodyContainerPick"/> puts a figure together from. Each stands on its own base.</summary>
public static class Wardrobe
{
    // Modelled white and dyed by their materials, so that a body can wear the colour of its head.
    static readonly Mesh Tunic = new MeshBuilder().Cylinder(Color.White, radius: 0.4f, height: 0.9f).Build();
    static readonly Mesh Gown = new MeshBuilder().Cone(Color.White, radius: 0.55f, height: 1.2f).Build();
    static readonly Mesh Head = new MeshBuilder().Sphere(Color.White, radius: 0.4f, at: new(0, 0.4f, 0)).Build();
    static readonly Mesh Mop = new MeshBuilder().Sphere(Color.White, radii: new(0.44f, 0.26f, 0.44f)).Build();
    static readonly Mesh Tuft = new MeshBuilder().Cone(Color.White, radius: 0.36f, height: 0.5f).Build();

    public static Template[] Bodies() => [Part(Tunic, Theme.Blue, castsShadow: true), Part(Gown, Theme.Red, castsShadow: true)];

    public static Template[] Hairs() => [Part(Mop, Theme.Gold), Part(Tuft, Theme.Fire)];

    public static Template[] Heads() => [Part(Head, Theme.Cream), Part(Head, Theme.Wood)];

    static Template Part(Mesh mesh, Color dye, bool castsShadow = false) => new(() =>
    {
        var part = new MeshView(mesh) { CastsShadow = castsShadow };
        part.OwnMaterial().Set("_Color", dye);
        return part;
    });
}
