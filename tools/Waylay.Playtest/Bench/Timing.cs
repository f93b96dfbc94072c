using System.Diagnostics;

namespace Waylay.Playtest;

/// <summary>Milliseconds at the median and at the 99th percentile, and the garbage of one run.</summary>
readonly record struct Timing(double Median, double Slow, long Bytes)
{
    /// <summary>Times so many runs into the samples given.</summary>
    public delegate void Turn(Samples samples, int runs);

    /// <param name="prepare">Before each run, outside the timing.</param>
    public static Timing Of(Action run, Action prepare, int warmUp, int runs)
    {
        var samples = new Samples(runs);
        samples.Take(run, prepare, untimed: warmUp, timed: runs);
        return samples.Timing;
    }

    /// <summary>Takes turns of one and then the other, so that a machine that slows down on the way slows both alike.</summary>
    public static (Timing First, Timing Second) Alternating(Turn first, Turn second, int runs, int runsInTurn)
    {
        var (firsts, seconds) = (new Samples(runs), new Samples(runs));
        for (var done = 0; done < runs; done += runsInTurn)
        {
            var turn = Math.Min(runsInTurn, runs - done);
            first(firsts, turn);
            second(seconds, turn);
        }

        return (firsts.Timing, seconds.Timing);
    }

    public sealed class Samples(int runs)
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

        /// <param name="prepare">Before each run, outside the timing.</param>
        /// <param name="untimed">Runs first without keeping their times.</param>
        public void Take(Action run, Action prepare, int untimed, int timed)
        {
            for (var i = -untimed; i < timed; i++)
            {
                prepare();
                var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
                run();
                if (i < 0) continue;
                times[count++] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
        }
    }
}
