namespace Waylay.Game.Services;

/// <summary>The outside services of a run. The game plays the same without any of them.</summary>
public sealed record GameServices
{
    public static GameServices Current
    {
        get => PerRun<State>.Value.Services;
        internal set => PerRun<State>.Value.Services = value;
    }

    public IPublisherService? Publisher { get; init; }

    sealed class State
    {
        public GameServices Services = new();
    }
}
