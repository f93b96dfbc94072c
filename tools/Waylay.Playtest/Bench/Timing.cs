using System.Diagnostics;

namespace Waylay.Playtest;

/// <summary>Milliseconds at the median and at the 99th percentile, and the garbage of one run.</summary>
readonly record struct Timing(double Median, double Slow, long Bytes)
{
    /// <param name="prepare">Before each run, outside the timing.</param>
    public static Timing Of(Action run, Action prepare, int warmUp, int runs) =>
        Alternating(run, () => { }, prepare, warmUp, runs).First;

    /// <summary>Runs one and then the other, so that a machine that slows down on the way slows both alike.</summary>
    /// <param name="prepare">Before each of the first's runs, outside the timing.</param>
    public static (Timing First, Timing Second) Alternating(Action first, Action second, Action prepare, int warmUp, int runs)
    {
        var (firsts, seconds) = (new Samples(runs), new Samples(runs));
        for (var i = -warmUp; i < runs; i++)
        {
            prepare();
            firsts.Take(first, keeps: i >= 0);
            seconds.Take(second, keeps: i >= 0);
        }

        return (firsts.Timing, seconds.Timing);
    }

    sealed class Samples(int runs)
    {
        readonly double[] times = new double[runs];
        int count;
        long bytes;

        public Timing Timing
        {
            get
            {
                Array.Sort(times);
                return new(times[runs / 2], times[runs * 99 / 100], bytes / runs);
            }
        }

        public void Take(Action run, bool keeps)
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run();
            if (!keeps) return;
            times[count++] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
    }
}
