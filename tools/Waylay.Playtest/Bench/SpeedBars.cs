namespace Waylay.Playtest;

/// <summary>
/// The most that a scene may cost: milliseconds of a step at the median, garbage, and its frame as a multiple of the
/// bare loop's, at the median and at the 99th percentile.
/// </summary>
sealed record SpeedBars(double Step, int BytesPerStep, double FrameRatio, double SlowFrameRatio)
{
    /// <summary>At the 99th percentile: one picture of a 60 Hz display.</summary>
    public const double SlowStepMilliseconds = 16.7;

    public const int ResidentMegabytes = 350;
    public const int FourfoldRatio = 5;

    /// <summary>At the 99th percentile.</summary>
    public double SlowStep { get; init; } = SlowStepMilliseconds;
}
