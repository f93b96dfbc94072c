namespace Waylay.Game.Services;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpressionInfo(string NetworkName, string AdUnitId, string AdFormat, double Revenue);
