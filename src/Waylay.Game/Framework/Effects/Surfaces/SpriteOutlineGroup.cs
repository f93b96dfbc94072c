/*
 * Swaps the materials of the sprites under its object for one shared outline material, and puts
 * the remembered ones back when switched off. InitializeOutline collects sprites and materials, on
 * the first frame or at a reset; Apply and Restore only work on what it collected. The static
 * methods find or add the group on a target and then use the same instance methods.
 */
using System.Diagnostics.CodeAnalysis;

namespace Waylay.Game.Framework;

/// <summary>Draws a rim round every sprite under its object. All groups share the look that was set last.</summary>
public sealed class SpriteOutlineGroup : Component
{
    const float MinSmoothness = 0.001f;

    /// <summary>
    /// This list and the next run in parallel: entry i of the materials belongs to sprite i.
    /// Replace them only together, or Restore will hand out the wrong materials.
    /// </summary>
    List<SpriteView> spriteRenderers = [];
    List<Material?> originalMaterials = [];

    /// <summary>As a fraction of the sprite.</summary>
    public float outlineWidth { get; set => field = MathF.Max(0, value); } = 0.02f;

    public Color outlineColor { get; set; } = Color.White;
    public float smoothness { get; set => field = MathF.Max(MinSmoothness, value); } = 1;
    public bool isOutlineEnabled { get; private set; } = true;

    static Material SharedMaterial => PerRun<Shared>.Value.Material;

    /// <summary>Adds a group to the target, or has the one it has look for its sprites anew.</summary>
    public static SpriteOutlineGroup? ApplyOutlineToObject(SceneObject? target)
    {
        if (!IsPresent(target)) return null;
        // A newly added group has no sprites yet; it collects them on its first frame.
        if (target.Get<SpriteOutlineGroup>() is not { } group) return target.Add(new SpriteOutlineGroup());
        group.ResetOutline();
        return group;
    }

    public static SpriteOutlineGroup? ToggleOutlineForObject(SceneObject? target, bool enable, Color outlineColor)
    {
        if (!IsPresent(target)) return null;
        // Switching off a target that has no group adds none, and the result is null.
        var group = enable ? target.GetOrAdd<SpriteOutlineGroup>() : target.Get<SpriteOutlineGroup>();
        // Hands the group its own width and smoothness back, so only the colour changes.
        group?.SetOutlineProperties(group.outlineWidth, outlineColor, group.smoothness);
        // For a group added just now the lists are still empty, so this only records the state
        // that its first frame will follow.
        group?.ToggleOutline(enable);
        return group;
    }

    public void SetOutlineProperties(float width, Color color, float smoothnessValue)
    {
        (outlineWidth, outlineColor, smoothness) = (width, color, smoothnessValue);
        WriteProperties();
        if (isOutlineEnabled) Apply();
    }

    public void ToggleOutline(bool enable)
    {
        isOutlineEnabled = enable;
        if (enable) Apply();
        else Restore();
    }

    public void ResetOutline()
    {
        // Restoring comes first: otherwise the outline material would be collected as the sprites'
        // original, and could no longer be taken off.
        Restore();
        InitializeOutline();
    }

    protected override void OnFirstFrame() => ResetOutline();

    static bool IsPresent([NotNullWhen(true)] SceneObject? target)
    {
        if (target.Exists()) return true;
        Log.Error("Target Object is null!");
        return false;
    }

    void InitializeOutline()
    {
        // Leaves out a sprite that is the group's own object; only those below it get a rim.
        spriteRenderers = this.FindAll<SpriteView>().FindAll(sprite => sprite != Object);
        originalMaterials = spriteRenderers.ConvertAll(sprite => sprite.Material);
        if (isOutlineEnabled) Apply();
    }

    void Apply()
    {
        foreach (var sprite in spriteRenderers)
        {
            WriteProperties();
            SharedMaterial.SetTexture("_MainTex", sprite.Sprite);
            sprite.Material = SharedMaterial;
        }
    }

    void Restore()
    {
        foreach (var (sprite, original) in spriteRenderers.Zip(originalMaterials)) sprite.Material = original;
    }

    void WriteProperties()
    {
        SharedMaterial.Set("_OutlineWidth", outlineWidth);
        SharedMaterial.Set("_OutlineColor", outlineColor);
        SharedMaterial.Set("_Smoothness", smoothness);
    }

    sealed class Shared
    {
        public readonly Material Material = new(Shader.Outline) { Name = "SharedSpriteOutlineMaterial" };
    }
}
