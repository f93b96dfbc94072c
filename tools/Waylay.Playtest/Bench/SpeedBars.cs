namespace Waylay.Playtest;

/// <summary>The most that a scene may cost, without a graphics card: milliseconds at the median, and garbage.</summary>
sealed record SpeedBars(double Step, int BytesPerStep, double Frame)
{
    /// <summary>At the 99th percentile: one picture of a 60 Hz display.</summary>
    public const double SlowFrame = 16.7;

    public const int ResidentMegabytes = 350;
    public const int FourfoldRatio = 5;

    /// <summary>At the 99th percentile.</summary>
    public double SlowStep { get; init; } = SlowFrame;
}
