using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>
/// A texture that is filled shelf by shelf. A raster's place is known at once, but its pixels go in only with
/// <see cref="Upload"/>: a driver would wait for the frame before to be painted, if it still reads the texture.
/// </summary>
sealed unsafe class AtlasPage : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    const float TallestShelfForItem = 1.45f;

    readonly Texture2D texture;
    readonly List<Shelf> shelves = [];
    readonly List<(Raster Raster, int X, int Y)> waiting = [];
    int usedHeight;

    public AtlasPage(int width, int height)
    {
        var id = Rlgl.LoadTexture(null, width, height, Format, 1);
        texture = new Texture2D { Id = id, Width = width, Height = height, Format = Format, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public long Texels => (long)texture.Width * texture.Height;

    /// <summary>Where it returns true, the page owns the raster.</summary>
    public bool TryAdd(Raster raster, AtlasCell cell)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        if (FindShelf(width, height) is not { } shelf) return false;
        waiting.Add((raster, shelf.UsedWidth, shelf.Y));

        // A raster's rows run from the top down.
        var size = new Vector2(texture.Width, texture.Height);
        cell.Texture = texture.Id;
        cell.Origin = new Vector2(shelf.UsedWidth + Raster.Margin, shelf.Y + height - Raster.Margin) / size;
        cell.Span = new Vector2(width - 2 * Raster.Margin, 2 * Raster.Margin - height) / size;
        cell.Frame = raster.Frame;
        cell.IsOpaque = raster.IsOpaque;
        cell.IsPlainWhite = raster.IsPlainWhite;
        cell.Rungs = raster.Rungs;
        shelf.UsedWidth += width;
        return true;
    }

    public void Upload()
    {
        foreach (var (raster, x, y) in waiting)
        {
            using (raster)
            {
                var bitmap = raster.Bitmap;
                Rlgl.UpdateTexture(texture.Id, x, y, bitmap.Width, bitmap.Height, Format, (void*)bitmap.GetPixels());
            }
        }

        waiting.Clear();
    }

    public void Dispose()
    {
        foreach (var (raster, _, _) in waiting) raster.Dispose();
        waiting.Clear();
        Rlgl.UnloadTexture(texture.Id);
    }

    Shelf? FindShelf(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            var suits = height <= shelf.Height && shelf.Height <= height * TallestShelfForItem;
            if (suits && shelf.UsedWidth + width <= texture.Width) return shelf;
        }

        if (width > texture.Width || usedHeight + height > texture.Height) return null;
        shelves.Add(new Shelf(usedHeight, height));
        usedHeight += height;
        return shelves[^1];
    }

    sealed record Shelf(int Y, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
