namespace Waylay.Game.Content;

/// <summary>Arrows that march along the road's preview the way the wagons would go: from its last point to its first.</summary>
public sealed class RoadArrows : Component
{
    public const int CellsApart = 2;

    const float CellsPerSecond = 1.6f;

    public required LineView Line { get; init; }
    public required IReadOnlyList<SceneObject> Arrows { get; init; }

    protected override void OnAfterUpdates()
    {
        var points = Line.Points;
        for (var i = 0; i < Arrows.Count; i++)
        {
            var along = i * CellsApart + Clock.Time * CellsPerSecond % CellsApart;
            var (arrow, behind) = (Arrows[i], points.Count - 1 - (int)along);
            arrow.Active = behind > 0;
            if (!arrow.Active) continue;
            var step = points[behind] - points[behind - 1];
            arrow.Position = points[behind] - step * (along % 1);
            arrow.LocalAngles = new(0, 0, new Vector2(-step.X, -step.Y).Angle());
        }
    }
}
