namespace Waylay.Game.Content;

/// <summary>Where the buildings and the pond lie on the ground.</summary>
public static class Sites
{
    public static readonly Vector2 Hall = new(0, 8), Sawmill = new(-14.5f, 10.5f), Quarry = new(21, 14), Farm = new(-10, -24);
    public static readonly Vector2 Watchtower = new(25, -28), Bakery = new(0, 29), Shrine = new(-15, 48), Pond = new(-17, 33);

    const float PondReach = 5;

    /// <summary>No growth is laid over their yards.</summary>
    public static IReadOnlyList<Vector2> Buildings { get; } = [Hall, Sawmill, Quarry, Farm, Watchtower, Bakery, Shrine];

    // A building's yard with the delivery zone before it.
    static readonly Rect Yard = Rect.Between(new(-4.8f, -9), new(4.8f, 4.2f));

    public static bool Cover(Vector2 point) =>
        Vector2.Distance(point, Pond) < PondReach || Buildings.Any(site => Yard.Contains(point - site));
}
