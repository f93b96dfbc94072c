/*
 * Looks up shader properties through Vector, where an override replaces all four channels of the
 * material's value at once.
 */
namespace Waylay.Engine.Rendering;

/// <summary>Reads a property from an object's overrides, or else from its material.</summary>
public readonly struct ShaderInputs
{
    readonly Material? material;
    readonly MaterialProperties? overrides;

    internal ShaderInputs(Material? material, MaterialProperties? overrides) => (this.material, this.overrides) = (material, overrides);

    public Vector2 TextureOffset => material?.TextureOffset ?? default;

    public Vector4? Vector(string name) => overrides?.Find(name) ?? material?.Find(name);

    public float Float(string name) => Vector(name)?.X ?? 0;

    /// <summary>
    /// Null means set nowhere, which leaves the default to the caller: Shader.Fading takes white.
    /// </summary>
    public Color? Color(string name) => Vector(name) is { } channels ? Engine.Color.FromVector(channels) : null;
}
