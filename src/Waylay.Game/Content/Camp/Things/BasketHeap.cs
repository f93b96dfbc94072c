/*
 * Watches the number of the object's children and, when it changes, lays the newest ones out in
 * fixed places and hides the rest.
 */
namespace Waylay.Game.Content;

/// <summary>Packs what lands on the stag into its basket. Only the latest pieces show: more would bury the rider.</summary>
public sealed class BasketHeap : Component
{
    const float PieceScale = 0.8f;

    /// <summary>
    /// Ten places, from the bottom ring up, so the heap fills from below.
    /// </summary>
    static readonly Vector3[] Places =
        [.. Ring(4, radius: 0.5f, y: 0), .. Ring(3, radius: 0.42f, y: 0.6f), .. Ring(2, radius: 0.3f, y: 1.2f), new(0, 1.8f, 0)];

    int packed;

    static IEnumerable<Vector3> Ring(int count, float radius, float y) =>
        Enumerable.Range(0, count).Select(i => Rotations.FromAngles(0, 360f * i / count, 0).Turn(new(radius, y, 0)));

    protected override void OnAfterUpdates()
    {
        var pieces = Object.Children;
        if (pieces.Count == packed) return;
        // From 12 pieces to 13, work starts at index 2: that piece hides, and piece 12 takes its
        // place, as 12 % 10 = 2. Going back shows it again.
        var firstTouched = Math.Max(0, Math.Min(packed, pieces.Count) - Places.Length);
        packed = pieces.Count;
        for (var i = firstTouched; i < packed; i++)
        {
            var (piece, place) = (pieces[i], i % Places.Length);
            piece.Active = i >= packed - Places.Length;
            if (!piece.Active) continue;
            (piece.LocalPosition, piece.LocalAngles, piece.LocalScale) = (Places[place], new(0, place * 67, 0), new(PieceScale));
        }
    }
}
