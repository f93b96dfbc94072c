namespace Waylay.Harness;

/// <summary>A wall clock that moves only when told to, backwards too.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Move(TimeSpan by) => now += by;
}
