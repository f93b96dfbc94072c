namespace Waylay.Engine.Timing;

/// <summary>
/// Game time runs at <see cref="Scale"/>, real time does not; both advance in whole steps. Only <see cref="Now"/> and
/// <see cref="UtcNow"/> go on while the game is paused or closed.
/// </summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;
    public const float PhysicsDelta = 1f / 50;

    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = value;
    }

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => App.Current.Time.Delta;

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)App.Current.Time.Elapsed;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public static float SceneTime => (float)(App.Current.Time.Elapsed - App.Current.Time.SceneLoadedAt);

    public static float RealTime => (float)App.Current.Time.RealElapsed;
    public static long Frame => App.Current.Time.Frame;

    public static DateTime Now => UtcNow.ToLocalTime();
    public static DateTime UtcNow => App.Current.Platform.WallClock.GetUtcNow().UtcDateTime;
    public static long UnixSeconds => App.Current.Platform.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
