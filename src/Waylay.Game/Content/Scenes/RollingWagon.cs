namespace Waylay.Game.Content;

/// <summary>
/// Keeps the loading cover's wagon trundling, on real time so that it runs on from one scene's cover to the next.
/// </summary>
public sealed class RollingWagon : Component
{
    const float WheelDegreesPerSecond = 240;
    const float BumpsPerSecond = 3;
    const float BumpHeight = 8;

    public required Widget Body { get; init; }
    public required Widget[] Wheels { get; init; }

    protected override void OnFrame()
    {
        Body.Offset = new(0, BumpHeight * Math.Abs(float.SinPi(Clock.RealTime * BumpsPerSecond)));
        foreach (var wheel in Wheels) wheel.LocalRoll = -WheelDegreesPerSecond * Clock.RealTime % 360;
    }
}
