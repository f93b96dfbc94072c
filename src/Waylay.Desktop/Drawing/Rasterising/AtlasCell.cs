namespace Waylay.Desktop;

/// <summary>A raster's place in the atlas. It is blank until its raster has been painted.</summary>
sealed class AtlasCell(RasterKey key)
{
    public RasterKey Key => key;
    public uint Texture { get; set; }
    public bool IsBlank => Texture == 0;

    /// <summary>The texture coordinates of the picture's bottom left, and from there to its top right.</summary>
    public Vector2 Origin { get; set; }

    public Vector2 Span { get; set; }

    /// <inheritdoc cref="Raster.Frame"/>
    public Rect Frame { get; set; }

    public bool IsOpaque { get; set; }
    public bool IsPlainWhite { get; set; }
    public Silhouette.Rung[] Rungs { get; set; } = [];
}
