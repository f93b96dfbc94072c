namespace Waylay.Desktop;

/// <summary>Keeps the rasters that have been drawn lately in textures. When it has grown too large it starts afresh.</summary>
sealed class Atlas(Rasteriser rasteriser) : IDisposable
{
    const int PageSize = 2048;
    const int LargestSharedSide = PageSize / 2;
    const long LeastBudget = 4L * PageSize * PageSize;

    readonly Dictionary<RasterKey, AtlasCell> cells = [];
    readonly List<AtlasCell> requests = [];
    readonly List<AtlasPage> pages = [];
    long texels;
    long budget = LeastBudget;

    /// <summary>Cells from earlier frames must not be used after this.</summary>
    public void BeginFrame()
    {
        if (texels > budget) Dispose();
    }

    public AtlasCell Request(in RasterKey key)
    {
        if (cells.TryGetValue(key, out var cell)) return cell;
        cells.Add(key, cell = new AtlasCell(key));
        requests.Add(cell);
        return cell;
    }

    /// <summary>Rasterises all that is new in this frame, on every core.</summary>
    public void FillRequests()
    {
        if (requests.Count == 0) return;
        var wasEmpty = pages.Count == 0;
        foreach (var (raster, cell) in RasteriseRequests().Zip(requests).OrderByDescending(pair => pair.First.Bitmap.Height))
        {
            using (raster) Place(raster, cell);
        }

        requests.Clear();

        // In a huge window one frame alone may need more than the usual budget, and must not empty the atlas each time.
        if (wasEmpty) budget = Math.Max(LeastBudget, 2 * texels);
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        cells.Clear();
        texels = 0;
    }

    Raster[] RasteriseRequests()
    {
        var rasters = new Raster[requests.Count];
        Parallel.For(0, rasters.Length, index => rasters[index] = rasteriser.Rasterise(requests[index].Key));
        return rasters;
    }

    void Place(Raster raster, AtlasCell cell)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        var isShared = Math.Max(width, height) <= LargestSharedSide;
        if (isShared && pages.Exists(page => page.TryAdd(raster, cell))) return;

        var fresh = isShared ? new AtlasPage(PageSize, PageSize) : new AtlasPage(width, height);
        fresh.TryAdd(raster, cell);
        pages.Add(fresh);
        texels += fresh.Texels;
    }
}
