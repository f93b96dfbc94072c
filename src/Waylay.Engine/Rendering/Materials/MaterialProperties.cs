namespace Waylay.Engine.Rendering;

/// <summary>Named values for a shader: a material's own, or those that one object lays over its material's.</summary>
public class MaterialProperties
{
    readonly Dictionary<string, Vector4> values = [];
    Dictionary<string, Sprite?>? textures;

    public void Set(string name, float value) => values[name] = new Vector4(value, 0, 0, 0);

    public void Set(string name, Color value) => values[name] = value.ToVector();

    public void Set(string name, Vector4 value) => values[name] = value;

    /// <summary>A mere record: what is drawn is always the object's own sprite.</summary>
    public void SetTexture(string name, Sprite? texture) => (textures ??= [])[name] = texture;

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.FromVector(Find(name) ?? Vector4.One);

    public Vector4 GetVector(string name) => Find(name) ?? default;

    public Sprite? GetTexture(string name) => textures?.GetValueOrDefault(name);

    public void Clear()
    {
        values.Clear();
        textures = null;
    }

    internal Vector4? Find(string name) => values.TryGetValue(name, out var value) ? value : null;

    private protected void CopyTo(MaterialProperties other)
    {
        foreach (var (name, value) in values) other.values[name] = value;
        other.textures = textures?.ToDictionary();
    }
}
