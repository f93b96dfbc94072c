using System.Diagnostics;

namespace Waylay.Playtest;

/// <summary>Milliseconds at the median and at the 99th percentile, and the garbage of one run.</summary>
readonly record struct Timing(double Median, double Slow, long Bytes)
{
    /// <param name="prepare">Before each run, outside the timing.</param>
    public static Timing Of(Action run, Action prepare, int warmUp, int runs)
    {
        var (times, bytes) = (new double[runs], 0L);
        for (var i = -warmUp; i < runs; i++)
        {
            prepare();
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run();
            if (i < 0) continue;
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        Array.Sort(times);
        return new(times[runs / 2], times[runs * 99 / 100], bytes / runs);
    }
}
