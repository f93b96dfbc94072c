/*
 * Maps a fraction of a polyline's length to a world position. The constructor adds up the segment
 * lengths once, and Get searches those sums, so equal steps in the fraction cover equal distances
 * however unevenly the points lie.
 */
namespace Waylay.Game.Battle;

public sealed partial class CombatCaravanController
{
    /// <summary>A line through points, measured from 0 at its first to 1 at its last.</summary>
    public sealed class Path
    {
        readonly Vector3[] points;
        readonly float[] cumulativeLengths;
        readonly float totalLength, tileLength;

        /// <summary>
        /// Keeps the caller's array, not a copy: changing a point later would leave the summed
        /// lengths stale.
        /// </summary>
        public Path(Vector3[] points)
        {
            this.points = points;
            cumulativeLengths = new float[points.Length];
            for (var i = 1; i < points.Length; i++)
            {
                cumulativeLengths[i] = cumulativeLengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
            }

            totalLength = cumulativeLengths[^1];
            tileLength = 1 / totalLength;
        }

        /// <summary>In world units.</summary>
        public float Length => totalLength;

        /// <summary>The share of the line that one world unit takes.</summary>
        public float TileLength => tileLength;

        public Vector3 Get(float t)
        {
            var distance = Scalar.Clamp01(t) * Length;
            // A miss returns the complement of the next larger entry's index, which is the
            // segment's end. With sums 0, 1, 3 and distance 2 that is index 2, halfway from point
            // 1 to point 2. Distance 0 hits index 0, so the end is raised to 1 to keep a point
            // before it.
            var found = Array.BinarySearch(cumulativeLengths, distance);
            var end = Math.Max(1, found < 0 ? ~found : found);
            return Vector3.Lerp(
                points[end - 1],
                points[end],
                Scalar.FractionOf(cumulativeLengths[end - 1], cumulativeLengths[end], distance));
        }
    }
}
