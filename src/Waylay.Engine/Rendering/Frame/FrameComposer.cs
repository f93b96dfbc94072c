using System.Runtime.InteropServices;

namespace Waylay.Engine.Rendering;

/// <summary>
/// Turns the running game into a <see cref="DrawList"/>. Solid meshes come first, then their shadows, then all else by
/// draw layer, draw order, queue and depth; what still ties keeps the order of the hierarchy.
/// </summary>
public sealed class FrameComposer
{
    readonly DrawList list = new();
    readonly List<Entry> entries = [];
    readonly List<Entry> groupMembers = [];
    Viewpoint view;

    /// <summary>The game as it stands. The list is refilled by the next call.</summary>
    public DrawList Compose()
    {
        var camera = Camera.Main;
        list.Begin(camera);
        list.SceneName = Stage.Scene.Name;
        if (camera is not null) DrawWorld(camera);
        list.EndWorld();
        WidgetRoot.DrawAll(list);
        return list;
    }

    void DrawWorld(Camera camera)
    {
        view = Viewpoint.Of(camera);
        Gather(Stage.Scene.Roots);
        Gather(App.Current.Scenes.Persistent.Roots);

        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        var solids = 0;
        while (solids < sorted.Length && sorted[solids].IsSolid) solids++;

        Draw(sorted[..solids]);
        foreach (ref var entry in sorted) entry.Visual?.DrawShadow(list);

        var overlay = sorted.Length;
        while (overlay > solids && sorted[overlay - 1].Layer == DrawLayers.OverlayRank) overlay--;
        Draw(sorted[solids..overlay]);
        list.OverMeshes = true;
        Draw(sorted[overlay..]);
        entries.Clear();
        groupMembers.Clear();
    }

    void Gather(IReadOnlyList<SceneObject> objects)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var candidate = objects[i];
            if (!candidate.IsActiveInScene || candidate is Widget) continue;

            var first = entries.Count;
            if (candidate is Visual { Visible: true } visual && visual.IsSeenFrom(view)) Enter(visual);
            Gather(candidate.Children);
            if (entries.Count > first && candidate.Get<DrawGroup>() is { Enabled: true } group) Fold(group, first);
        }
    }

    void Enter(Visual visual)
    {
        var (depth, queue) = (view.DepthOf(visual.Position), visual.Queue);
        var isSolid = queue < Material.BlendedQueue && visual is MeshView;

        // Solids go from near to far, so that what they hide is never painted.
        entries.Add(new(isSolid, visual.LayerRank, visual.DrawOrder, queue, isSolid ? depth : -depth, entries.Count, visual));
    }

    /// <summary>Replaces the entries from <paramref name="first"/> on with one that stands for them all.</summary>
    void Fold(DrawGroup group, int first)
    {
        var members = CollectionsMarshal.AsSpan(entries)[first..];
        members.Sort();
        var range = groupMembers.Count..(groupMembers.Count + members.Length);
        groupMembers.AddRange(members);
        entries.RemoveRange(first, members.Length);

        var depth = view.DepthOf(group.Object.Position);
        entries.Add(new(false, group.LayerRank, group.DrawOrder, Material.BlendedQueue, -depth, first, null, range));
    }

    void Draw(ReadOnlySpan<Entry> sorted)
    {
        foreach (ref readonly var entry in sorted)
        {
            if (entry.Visual is { } visual) visual.Draw(list, view);
            else Draw(CollectionsMarshal.AsSpan(groupMembers)[entry.Members]);
        }
    }

    readonly record struct Entry(
        bool IsSolid, int Layer, int Order, int Queue, float Depth, int Sequence, Visual? Visual, Range Members = default)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            IsSolid != other.IsSolid ? other.IsSolid.CompareTo(IsSolid)
            : Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Queue != other.Queue ? Queue.CompareTo(other.Queue)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Sequence.CompareTo(other.Sequence);
    }
}
