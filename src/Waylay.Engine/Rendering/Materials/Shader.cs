namespace Waylay.Engine.Rendering;

/// <summary>
/// A way to read a material's properties as an <see cref="Effect"/>. Every shader also tints by "_Color" and scrolls
/// by "_ScrollAmount" and the material's texture offset. A game adds its own looks as shaders whose effects carry a
/// <see cref="MeshEffect"/>.
/// </summary>
public sealed class Shader(string name, int queue, Func<ShaderInputs, Effect> evaluate)
{
    public static Shader Sprite { get; } = new("Custom/Sprite", Material.BlendedQueue, Shine);

    /// <summary>For meshes. "_ShnIntense" whitens them.</summary>
    public static Shader Toon { get; } = new("Custom/Toon", Material.SolidQueue, Shine);

    public static Shader Overlay { get; } = new("Custom/ColorOverlay", Material.BlendedQueue, static inputs =>
        Fading(EffectKind.Overlay, inputs.Color("_Overlay"), inputs.Float("_OverlayAmount")));

    /// <summary>A single flash lights the whole image; a looping one sweeps across it.</summary>
    public static Shader Flash { get; } = new("UI/FlashEffect", Material.BlendedQueue, static inputs => Fading(
        inputs.Float("_Loop") > 0 ? EffectKind.Sweep : EffectKind.Overlay,
        inputs.Color("_FlashColor"),
        inputs.Float("_FlashProgress")));

    public static Shader Outline { get; } = new("Custom/SpriteOutline", Material.BlendedQueue, static inputs =>
        Fading(EffectKind.Outline, inputs.Color("_OutlineColor"), inputs.Float("_OutlineWidth")) with
        {
            Softness = inputs.Float("_Smoothness"),
        });

    public static Shader Greyscale { get; } =
        new("Custom/GrayscaleSprite", Material.BlendedQueue, static _ => new(EffectKind.Grey));

    public string Name => name;
    public int Queue => queue;

    /// <summary>One of the engine's own.</summary>
    public static Shader? Find(string name) =>
        Array.Find([Sprite, Toon, Overlay, Flash, Outline, Greyscale], shader => shader.Name == name);

    internal Effect Evaluate(ShaderInputs inputs) => evaluate(inputs) with
    {
        Tint = inputs.Color("_Color"),
        Scroll = inputs.TextureOffset + (inputs.Vector("_ScrollAmount") ?? default).AsVector2(),
    };

    // Never all white, and quick to drop: what is under constant fire must stay recognisable.
    static Effect Shine(ShaderInputs inputs)
    {
        const float Brightest = 0.6f;
        return Fading(EffectKind.Overlay, Color.White, Brightest * Ease.InCubic.At(inputs.Float("_ShnIntense")));
    }

    // At rest an effect costs nothing.
    static Effect Fading(EffectKind kind, Color? color, float amount) =>
        amount > 0 ? new(kind, color ?? Color.White, MathF.Min(amount, 1)) : default;
}
