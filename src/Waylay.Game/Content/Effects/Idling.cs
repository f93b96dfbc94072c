namespace Waylay.Game.Content;

/// <summary>The small endless movements that keep a screen alive.</summary>
public static class Idling
{
    /// <summary>Floats a widget up and down by some pixels.</summary>
    public static IdleAnimation Bob(float height, float cyclesPerSecond = 0.5f, float tilt = 0) =>
        new() { breathHeight = height, breathSpeed = cyclesPerSecond, tiltAngle = tilt, tiltSpeed = cyclesPerSecond * 0.7f };

    /// <summary>Leans to either side, out of step with its neighbours.</summary>
    public static IdleAnimation Sway(float degrees, float cyclesPerSecond) =>
        new() { StartRandomOffset = true, tiltAngle = degrees, tiltSpeed = cyclesPerSecond, breathSpeed = 0 };

    /// <summary>Turns about z.</summary>
    public static AutoRotate Spin(float degreesPerSecond) => new() { rotation = new(0, 0, degreesPerSecond) };
}
