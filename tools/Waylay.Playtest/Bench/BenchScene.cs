namespace Waylay.Playtest;

/// <summary>A scene at its heaviest.</summary>
/// <param name="Start">Starts a game and brings it there.</param>
sealed record BenchScene(string Name, Func<TestSetup, TestGame> Start, SpeedBars Bars)
{
    /// <summary>Runs before each step, outside the timing, to keep the load up.</summary>
    public required Action<TestGame> BeforeStep { get; init; }

    /// <summary>Whether the load is still on: a scene that has ended or paused would give fine figures.</summary>
    public required Func<TestGame, bool> IsBusy { get; init; }

    /// <summary>Held against the bare loop with its meshes.</summary>
    public bool IsThreeDimensional { get; init; }

    /// <summary>The same with four times as much in it, to show that the cost of a step grows no faster than that.</summary>
    public BenchScene? Fourfold { get; init; }
}
