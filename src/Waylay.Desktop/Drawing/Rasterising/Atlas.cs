namespace Waylay.Desktop;

/// <summary>Keeps the rasters that have been drawn lately in textures. When it has grown too large it starts afresh.</summary>
/// <param name="paintsAside">Lets a picture stand in for its other sizes while these are painted in the background.</param>
sealed class Atlas(Rasteriser rasteriser, bool paintsAside) : IDisposable
{
    const int PageSize = 2048;
    const int LargestSharedSide = PageSize / 2;
    const long LeastBudget = 4L * PageSize * PageSize;
    const float MostStretchOfStandIn = 3;

    readonly Dictionary<RasterKey, AtlasCell> cells = [];
    readonly List<AtlasCell> requests = [];
    readonly Dictionary<RasterKey, List<AtlasCell>> sizesOfSubject = [];
    readonly Queue<(AtlasCell Cell, Task<Raster> Painting)> paintedAside = [];
    readonly List<AtlasPage> pages = [];
    long texels;
    long budget = LeastBudget;

    /// <summary>Cells from earlier frames must not be used after this.</summary>
    public void BeginFrame(bool opensScene)
    {
        // Starting afresh holds up a frame, which nobody sees behind a scene's cover. A scene whose art shares pages with the
        // art of the scene before draws slower for as long as they share them, so each scene starts with empty pages.
        if (opensScene || texels > budget) Dispose();
        while (paintedAside.TryPeek(out var next) && next.Painting.IsCompleted)
        {
            Place(paintedAside.Dequeue().Painting.GetAwaiter().GetResult(), next.Cell);
        }
    }

    public AtlasCell Request(in RasterKey key)
    {
        if (cells.TryGetValue(key, out var cell)) return cell.IsBlank ? FindStandIn(key) ?? cell : cell;
        cells.Add(key, cell = new AtlasCell(key));
        var standIn = FindStandIn(key);
        if (standIn is null) requests.Add(cell);
        else PaintAside(cell);
        return standIn ?? cell;
    }

    /// <summary>Rasterises all that this frame cannot do without, on every core.</summary>
    public void FillRequests()
    {
        if (requests.Count == 0) return;
        var wasEmpty = pages.Count == 0;
        foreach (var (raster, cell) in RasteriseRequests().Zip(requests).OrderByDescending(pair => pair.First.Bitmap.Height))
        {
            Place(raster, cell);
        }

        requests.Clear();

        // In a huge window one frame alone may need more than the usual budget, and must not empty the atlas each time.
        if (wasEmpty) budget = Math.Max(LeastBudget, 2 * texels);
    }

    /// <summary>Puts the pixels of the rasters placed since the last call into their textures.</summary>
    public void Upload()
    {
        foreach (var page in pages) page.Upload();
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        cells.Clear();
        sizesOfSubject.Clear();
        while (paintedAside.TryDequeue(out var unwanted)) unwanted.Painting.GetAwaiter().GetResult().Dispose();
        texels = 0;
    }

    AtlasCell? FindStandIn(in RasterKey key)
    {
        if (!paintsAside || !sizesOfSubject.TryGetValue(key.Subject, out var sizes)) return null;
        var (nearest, leastStretch) = ((AtlasCell?)null, MostStretchOfStandIn);
        foreach (var cell in sizes)
        {
            if (cell.Key.StretchTo(key) is var stretch && stretch < leastStretch) (nearest, leastStretch) = (cell, stretch);
        }

        return nearest;
    }

    void PaintAside(AtlasCell cell) => paintedAside.Enqueue((cell, Task.Run(() => rasteriser.Rasterise(cell.Key))));

    Raster[] RasteriseRequests()
    {
        var rasters = new Raster[requests.Count];
        Parallel.For(0, rasters.Length, index => rasters[index] = rasteriser.Rasterise(requests[index].Key));
        return rasters;
    }

    /// <summary>Takes the raster over.</summary>
    void Place(Raster raster, AtlasCell cell)
    {
        if (!sizesOfSubject.TryGetValue(cell.Key.Subject, out var sizes)) sizesOfSubject.Add(cell.Key.Subject, sizes = []);
        sizes.Add(cell);

        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        var isShared = Math.Max(width, height) <= LargestSharedSide;
        if (isShared && pages.Exists(page => page.TryAdd(raster, cell))) return;

        var fresh = isShared ? new AtlasPage(PageSize, PageSize) : new AtlasPage(width, height);
        fresh.TryAdd(raster, cell);
        pages.Add(fresh);
        texels += fresh.Texels;
    }
}
