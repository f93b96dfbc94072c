namespace Waylay.Harness;

/// <summary>Something that must never happen to a player did.</summary>
public sealed class PlayFault(string message) : Exception(message);
