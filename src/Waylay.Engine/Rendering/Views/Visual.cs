namespace Waylay.Engine.Rendering;

/// <summary>An object that is seen in the world. Under a widget it is drawn among the widgets, in pixels.</summary>
public abstract class Visual(string name) : SceneObject(name)
{
    Material? ownMaterial;

    /// <summary>Hides this object alone; its children and components carry on.</summary>
    public bool Visible { get; set; } = true;

    public Color Tint { get; set; } = Color.White;

    /// <summary>None gives the plain look.</summary>
    public Material? Material { get; set; }

    /// <summary>Values that hold over the material's for this object only.</summary>
    public MaterialProperties? Overrides { get; set; }

    /// <summary>One of <see cref="DrawLayers"/>.</summary>
    public string DrawLayer { get; set => (LayerRank, field) = (DrawLayers.RankOf(value), value); } = DrawLayers.Default;

    /// <summary>Within a draw layer, higher orders are drawn over lower ones.</summary>
    public int DrawOrder { get; set; }

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    internal int LayerRank { get; private set; }

    internal virtual int Queue => Material?.Queue ?? PlainShader.Queue;

    protected Effect Effect => Effect.Of(Material, Overrides);

    private protected virtual Shader PlainShader => Shader.Sprite;

    /// <summary>The object's material, first copied if others may share it.</summary>
    public Material OwnMaterial() =>
        Material = ownMaterial = Material is null ? new(PlainShader) : Material == ownMaterial ? Material : Material.Copy();

    internal virtual bool IsSeenFrom(in Viewpoint view) => view.Sees(Bounds);

    internal void DrawAmongWidgets(DrawList list, float opacity)
    {
        if (!Visible) return;
        list.Opacity = opacity;
        Draw(list, Viewpoint.OfScreen);
        list.Opacity = 1;
    }

    internal virtual void DrawShadow(DrawList list) { }

    protected internal abstract void Draw(DrawList list, in Viewpoint view);
}
