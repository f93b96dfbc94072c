namespace Waylay.Game.Framework;

/// <summary>Completes a finger once objects in the world with its id have been tapped often enough between them.</summary>
public sealed class FingerSelectable : Component
{
    public required string fingerEventId { get; init; }
    public int count { get; init; }

    static Dictionary<string, int> tapCounts => PerRun<Remaining>.Value.Taps;

    protected override void OnCreated()
    {
        Require<InputSelectable>().onSelect.Add(CountTap);
        tapCounts.TryAdd(fingerEventId, count);
    }

    void CountTap()
    {
        if (Finger.IsFingerActive(fingerEventId) && --tapCounts[fingerEventId] <= 0) Finger.SendEvent(fingerEventId);
    }

    sealed class Remaining
    {
        public readonly Dictionary<string, int> Taps = [];
    }
}
