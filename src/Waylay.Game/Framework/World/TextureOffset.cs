namespace Waylay.Game.Framework;

/// <summary>Scrolls a texture at a speed that can be throttled.</summary>
public sealed class TextureOffset : Component
{
    float offsetSpeedMult = 1;

    /// <summary>In texture sizes a second.</summary>
    public Vector2 OffsetSpeed { get; init; }

    public required Visual targetRenderer { get; init; }
    public Vector2 currentOffset { get; private set; }

    public void SetSpeedMult(float factor) => offsetSpeedMult = factor;

    protected override void OnFrame()
    {
        currentOffset = Vectors.Wrapped(currentOffset + OffsetSpeed * Clock.Delta * offsetSpeedMult);
        targetRenderer.OwnMaterial().TextureOffset = currentOffset;
    }
}
