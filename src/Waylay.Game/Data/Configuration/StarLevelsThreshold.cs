namespace Waylay.Game.Data;

/// <param name="Threshold">The card copies spent to reach the next star.</param>
public sealed record StarLevelsThreshold(int Threshold);
