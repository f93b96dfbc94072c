namespace Waylay.Game.Hub;

public sealed class MatchStartScreen
{
    /// <summary>The league row of the raid's opponent, kept from the hub into the raid.</summary>
    public static int OpponentRaidIndex
    {
        get => PerRun<State>.Value.OpponentRaidIndex;
        set => PerRun<State>.Value.OpponentRaidIndex = value;
    }

    sealed class State
    {
        public int OpponentRaidIndex;
    }
}
