namespace Waylay.Game.Content;

/// <summary>
/// The camp's ground: fresh within "_Radius" of "_Centre" (a world point), withered to "_WitheredColor" beyond, so
/// that the healed disc shows how far the camp has grown.
/// </summary>
static class WitheredLand
{
    // The grass brightens towards the edge of the disc, and a sixteenth of a unit past it has dried out.
    static readonly MeshEffect Wither = new("Wither", """
        float beyond = distance(source, centre) - amount;
        vec3 dry = mix(tint.rgb, effectColor.rgb * (0.3 * tint.a + 0.9 * brightness(tint)), effectColor.a);
        vec3 fresh = tint.rgb + vec3(0.2, 0.16, 0.1) * tint.a * clamp(beyond * 1.6 + 1.0, 0.0, 1.0);
        pixel = vec4(mix(fresh, dry, clamp(beyond * 16.0, 0.0, 1.0)), tint.a);
        """);

    public static Shader Shader { get; } = new("Custom/Land", Material.SolidQueue, static inputs =>
        new(EffectKind.None, inputs.Color("_WitheredColor") ?? CampPalette.Parched, inputs.Float("_Radius"))
        {
            Mesh = Wither,
            Centre = (inputs.Vector("_Centre") ?? default).AsVector3().XZ(),
        });
}
