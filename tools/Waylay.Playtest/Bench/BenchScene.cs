namespace Waylay.Playtest;

/// <summary>A scene at its heaviest.</summary>
/// <param name="Start">Starts a game and brings it there.</param>
sealed record BenchScene(string Name, Func<TestSetup, TestGame> Start, Bars Bars)
{
    /// <summary>Runs before each step, outside the timing, to keep the load up.</summary>
    public Action<TestGame>? BeforeStep { get; init; }
}
