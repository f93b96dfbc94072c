namespace Waylay.Game.Content;

/// <summary>Where the buildings and the pond lie on the ground.</summary>
public static class Sites
{
    const float PondReach = 5;

    // Filled as the sites below are declared, so that each is written once.
    static readonly List<Vector2> Buildings = [];

    public static readonly Vector2 Hall = Building(0, 8), Sawmill = Building(-14.5f, 10.5f), Quarry = Building(21, 14);
    public static readonly Vector2 Farm = Building(-10, -24), Watchtower = Building(25, -28), Bakery = Building(0, 29);
    public static readonly Vector2 Shrine = Building(-15, 48);

    public static readonly Vector2 Pond = new(-17, 33);

    // A building's yard with the delivery zone before it.
    static readonly Rect Yard = Rect.Between(new(-4.8f, -9), new(4.8f, 4.2f));

    /// <summary>A building's site: no growth is laid over its yard.</summary>
    static Vector2 Building(float x, float z)
    {
        Buildings.Add(new(x, z));
        return new(x, z);
    }

    public static bool Cover(Vector2 point) =>
        Vector2.Distance(point, Pond) < PondReach || Buildings.Any(site => Yard.Contains(point - site));
}
