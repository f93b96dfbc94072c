namespace Waylay.Game.Data;

/// <summary>An entry of a reward list. In a chest's drops the amount is a chance in percent.</summary>
public sealed record RewardMap(string id, int amount);
