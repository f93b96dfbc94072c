namespace Waylay.Game.Camp;

/// <summary>A part of a chest's contents.</summary>
public sealed record GuaranteedResource([property: ItemId] string itemId, int amount);
