namespace Waylay.Playtest;

/// <summary>The most that a scene may cost: milliseconds at the median, and bytes of garbage.</summary>
sealed record Bars(double Step, int BytesPerStep, double Frame)
{
    /// <summary>At the 99th percentile: one picture of a 60 Hz display.</summary>
    public const double SlowFrame = 16.7;

    /// <summary>At the 99th percentile.</summary>
    public double SlowStep { get; init; } = SlowFrame;
}
