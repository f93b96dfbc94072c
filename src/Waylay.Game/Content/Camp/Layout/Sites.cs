using System.Collections.Frozen;

namespace Waylay.Game.Content;

/// <summary>Where the buildings and the pond lie on the ground.</summary>
public static class Sites
{
    public static readonly Vector2 Pond = new(-17, 33);

    const float PondReach = 5;

    /// <summary>By the id of the building that stands there. No growth is laid over their yards.</summary>
    public static readonly FrozenDictionary<string, Vector2> Buildings = new Dictionary<string, Vector2>
    {
        ["hall"] = new(0, 8),
        ["sawmill"] = new(-14.5f, 10.5f),
        ["quarry"] = new(21, 14),
        ["farm"] = new(-10, -24),
        ["watchtower"] = new(25, -28),
        ["bakery"] = new(0, 29),
        ["shrine"] = new(-15, 48),
    }.ToFrozenDictionary();

    // A building's yard with the delivery zone before it.
    static readonly Rect Yard = Rect.Between(new(-4.8f, -9), new(4.8f, 4.2f));

    public static Vector2 Of(BuildingController building) => Buildings.TryGetValue(building.Id, out var site)
        ? site
        : throw new InvalidDataException($"The building '{building.Id}' has no site.");

    public static bool Cover(Vector2 point) =>
        Vector2.Distance(point, Pond) < PondReach || Buildings.Values.Any(site => Yard.Contains(point - site));
}
