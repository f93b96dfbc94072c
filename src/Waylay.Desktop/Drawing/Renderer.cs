namespace Waylay.Desktop;

/// <summary>Draws a <see cref="DrawList"/> with GL. It needs an open window for as long as it lives.</summary>
sealed class Renderer : IDisposable
{
    readonly TriangleList triangles = new();
    readonly TriangleSender sender = new();
    readonly List<AtlasCell?> cells = [];
    readonly Atlas atlas;
    readonly QuadPainter quads;
    readonly MeshPainter meshes;
    string sceneName = "";
    Color background;
    Viewport preparedFor;

    /// <param name="isLive">For play: art whose size changes holds up no frame, and may be soft for one.</param>
    public Renderer(Rasteriser rasteriser, bool isLive = false)
    {
        atlas = new Atlas(rasteriser, paintsAside: isLive);
        quads = new QuadPainter(triangles, atlas);
        meshes = new MeshPainter(triangles);
    }

    /// <summary>The size of the last frame.</summary>
    public (int Triangles, int DrawCalls) Load => (triangles.Vertices.Length / 3, triangles.Runs.Count);

    public void Draw(DrawList list, Viewport viewport)
    {
        Prepare(list, viewport);
        Send();
    }

    /// <summary>
    /// Makes the frame's art and triangles without drawing anything yet, which lets it happen while the driver is still
    /// painting the frame before.
    /// </summary>
    public void Prepare(DrawList list, Viewport viewport)
    {
        var items = list.Items;
        var world = new Projection(list.WorldToClip, viewport, HasMeshes(items) ? DepthUse.Test : DepthUse.None);
        var screen = Projection.OfScreen(viewport);

        atlas.BeginFrame(opensScene: list.SceneName != sceneName);
        sceneName = list.SceneName;
        cells.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            cells.Add(items[i].Kind == DrawKind.Mesh ? null : quads.Request(items[i], i < list.WorldCount ? world : screen));
        }

        atlas.FillRequests();
        triangles.Clear();
        Paint(items, 0, list.WorldCount, world);
        Paint(items, list.WorldCount, items.Length, screen);
        (background, preparedFor) = (list.Background, viewport);
    }

    /// <summary>Draws what was prepared last.</summary>
    public void Send()
    {
        atlas.Upload();
        sender.Send(triangles, background, preparedFor);
    }

    public void Dispose()
    {
        atlas.Dispose();
        sender.Dispose();
    }

    static bool HasMeshes(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Kind == DrawKind.Mesh) return true;
        }

        return false;
    }

    void Paint(ReadOnlySpan<DrawItem> items, int first, int end, in Projection projection)
    {
        for (var i = first; i < end; i++)
        {
            if (items[i].Kind == DrawKind.Mesh)
            {
                meshes.Add(items[i], projection);
                continue;
            }

            meshes.FinishOutlines();
            quads.Add(items[i], cells[i], projection);
        }

        meshes.FinishOutlines();
    }
}
