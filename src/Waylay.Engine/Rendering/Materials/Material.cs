namespace Waylay.Engine.Rendering;

/// <summary>A shader with values for its properties. All who share a material see a change to it.</summary>
public sealed class Material(Shader shader) : MaterialProperties
{
    public const int SolidQueue = 2000;
    public const int BlendedQueue = 3000;

    public Shader Shader => shader;
    public string Name { get; set; } = shader.Name;

    /// <summary>Within a draw layer and order, lower queues are drawn first.</summary>
    public int Queue { get; set; } = shader.Queue;

    /// <inheritdoc cref="Effect.Scroll"/>
    public Vector2 TextureOffset { get; set; }

    public Material Copy()
    {
        var copy = new Material(shader) { Name = Name, Queue = Queue, TextureOffset = TextureOffset };
        CopyTo(copy);
        return copy;
    }
}
