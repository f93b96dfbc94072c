using System.Runtime.InteropServices;

namespace Waylay.Engine.Rendering;

/// <summary>A streak through the places where its object has just been. Switching it off clears it.</summary>
public sealed class TrailView : Ribbon
{
    // Newest first.
    readonly List<Vector3> places = [];
    readonly List<float> times = [];

    public TrailView() : base("Trail") => EndWidth = 0;

    /// <summary>How far back it reaches, in game time.</summary>
    public float Seconds { get; set; } = 0.2f;

    private protected override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(places);

    /// <summary>For after a jump that should leave no streak.</summary>
    public void Clear()
    {
        places.Clear();
        times.Clear();
    }

    protected override void OnDisabled() => Clear();

    protected override void OnAfterUpdates()
    {
        if (places.Count == 0 || places[0] != Position)
        {
            places.Insert(0, Position);
            times.Insert(0, Clock.Time);
        }

        while (places.Count > 1 && Clock.Time - times[^1] > Seconds)
        {
            places.RemoveAt(places.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }
}
