namespace Waylay.Game.Content;

/// <summary>The country around the board, and the obstacles on it.</summary>
public static class RaidLandscapes
{
    const float Spacing = 1.3f, Jitter = 0.2f;

    // As far as the camera ever sees: the opening move starts at the tail of the caravan.
    const float Left = -2.6f, Right = 9.6f, Bottom = -6, Top = 28;

    public static IEnumerable<TemplateConfig.TemplateMap> Templates => Biome.All.SelectMany(TemplatesOf);

    static IEnumerable<TemplateConfig.TemplateMap> TemplatesOf(Biome biome) =>
    [
        new(biome.TemplateId, () => Landscape(biome)),
        new($"obstacle_{biome.Name}", () => biome.Obstacle().With(new BoardItemController(), BoardPieces.ItemShape())),
    ];

    static SceneObject Landscape(Biome biome)
    {
        var board = BoardPieces.Config();
        var (size, margin) = (new Vector2(board.Width, board.Height), Color.Hex(biome.Margin));
        var centre = ((size - Vector2.One) / 2).AtDepth();
        return new SceneObject(biome.Name)
            .With(new ViewBackground { Color = margin }, Edge(size, margin).Placed(centre))
            .With(biome.Weather.Over(size * 1.3f).Placed(centre))
            .With(Spots(board).Select(spot => Piece(biome, spot + Rng.InDisc() * Jitter)));
    }

    /// <summary>Four strips, since a plate under the whole board would be painted only to be covered.</summary>
    static SceneObject Edge(Vector2 board, Color margin)
    {
        const float Width = 0.16f;
        var color = Color.Blend(margin, Theme.Ink, 0.16f);
        Vector2[] sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        return new SceneObject("Edge").With(sides.Select(side => RaidArt
            .Quad(color, board * (Vector2.One - Vector2.Abs(side)) + new Vector2(Width), GroundOrder.Edge, DrawLayers.Ground)
            .Placed((board * side / 2).AtDepth())));
    }

    /// <summary>A line down each side of the board, and staggered rows above and below it.</summary>
    static IEnumerable<Vector2> Spots(BoardConfig board)
    {
        const float FromSide = 1.33f, FromBottom = 2.4f, FromTop = 0.2f;
        for (var y = -1.2f; y < board.Height - 0.6f; y += Spacing)
        {
            yield return new(-FromSide, y);
            yield return new(board.Width - 1 + FromSide, y + Spacing / 3);
        }

        for (var row = 0; board.Height + row * Spacing < Top; row++)
        {
            for (var x = Left + row % 2 * Spacing / 2; x < Right; x += Spacing * 1.1f)
            {
                yield return new(x, board.Height + FromTop + row * Spacing);
                if (-FromBottom - row * Spacing > Bottom) yield return new(x, -FromBottom - row * Spacing);
            }
        }
    }

    static SpriteView Piece(Biome biome, Vector2 spot)
    {
        const int OrdersPerCell = 10;
        var piece = biome.AnyScenery().Placed(spot.AtDepth()).Scaled(Rng.Float(0.95f, 1.15f));
        (piece.Tag, piece.DrawOrder) = (ArenaScenery.PieceTag, (int)((Bottom - spot.Y) * OrdersPerCell));
        return piece;
    }

    /// <summary>Flat ground costs nothing when it is the colour that the view is cleared with.</summary>
    sealed class ViewBackground : Component
    {
        public required Color Color { get; init; }

        protected override void OnCreated() => CameraController.Required.Camera.Background = Color;
    }
}
