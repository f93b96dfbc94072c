using System.Globalization;

namespace Waylay.Harness;

/// <summary>The world that a <see cref="TestGame"/> starts in.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The system's display language; the culture's when none is given.</summary>
    public CultureInfo? Language { get; init; }
    public ResourceLibrary Resources { get; init; } = WaylayGame.Resources;

    /// <summary>Online unless a test says otherwise; no request is ever sent.</summary>
    public Func<Uri, Task<bool>> WebRequest { get; init; } = _ => Task.FromResult(true);

    /// <summary>For a test that listens; without one nothing is synthesised.</summary>
    public SoundOutput? Sound { get; init; }

    /// <summary>For the letters the game's font lacks; without one they are blanks, as on a system with no fonts.</summary>
    public IFallbackFont? FallbackFont { get; init; }

    /// <summary>Called for each start.</summary>
    public Func<GameServices> Services { get; init; } = () => new GameServices();

    /// <summary>Values put into the save before the first scene of the first start.</summary>
    public Dictionary<string, object> Save { get; init; } = [];

    public IReadOnlyList<SceneDefinition> ExtraScenes { get; init; } = [];

    /// <summary>Picks the data folder, given the throwaway folder that it must lie in.</summary>
    public Func<string, string>? DataFolderWithin { get; init; }
}
