using System.Diagnostics;

namespace Waylay.Playtest;

/// <summary>Milliseconds at the median and at the 99th percentile, and the garbage of one run.</summary>
readonly record struct Timing(double Median, double Slow, long Bytes)
{
    /// <param name="prepare">Before each run, outside the timing.</param>
    public static Timing Of(Action run, Action prepare, int warmUp, int runs)
    {
        var samples = new Samples(runs);
        for (var i = -warmUp; i < runs; i++)
        {
            prepare();
            samples.Take(run, keeps: i >= 0);
        }

        return samples.Timing;
    }

    /// <summary>
    /// Runs one and then the other in turns, so that a machine that slows down on the way slows both alike. Each turn
    /// starts with a run that is not timed, since a frame also pays for painting the one before it.
    /// </summary>
    /// <param name="prepare">Before each of the first's runs, outside the timing.</param>
    public static (Timing First, Timing Second) Alternating(
        Action first, Action second, Action prepare, int warmUp, int runs, int runsInTurn)
    {
        for (var i = 0; i < warmUp; i++)
        {
            prepare();
            first();
            second();
        }

        var (firsts, seconds) = (new Samples(runs), new Samples(runs));
        for (var done = 0; done < runs; done += runsInTurn)
        {
            var turn = Math.Min(runsInTurn, runs - done);
            for (var i = -1; i < turn; i++)
            {
                prepare();
                firsts.Take(first, keeps: i >= 0);
            }

            for (var i = -1; i < turn; i++) seconds.Take(second, keeps: i >= 0);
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
