namespace Waylay.Game.Framework;

/// <summary>Switches the shadows of the meshes on and under its object.</summary>
public sealed class SetDropShadow : Component
{
    /// <summary>Collected on first use. Parts that cast no shadow by then never will: one blob serves a whole figure.</summary>
    public List<MeshView> MeshRenderers => field ??= this.FindAll<MeshView>().FindAll(mesh => mesh.CastsShadow);

    public bool shadowOn { get; private set; } = true;

    public void Set(bool shadowOn)
    {
        this.shadowOn = shadowOn;
        foreach (var mesh in MeshRenderers) mesh.CastsShadow = shadowOn;
    }
}
