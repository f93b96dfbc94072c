namespace Waylay.Game.Battle;

/// <summary>What a finished raid has to show for itself.</summary>
public readonly record struct RaidTally(int WagonsDestroyed, int WagonsInMatch, bool DestroyedAll, int Gold);
