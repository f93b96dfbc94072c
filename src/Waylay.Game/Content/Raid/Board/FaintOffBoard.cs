namespace Waylay.Game.Content;

/// <summary>Fades a marker that lies beside the board, where a shot flies on but has nothing to hit.</summary>
public sealed class FaintOffBoard : Component
{
    const float Faint = 0.2f;

    public required Visual Marker { get; init; }

    protected override void OnAfterUpdates() =>
        Marker.Tint = Marker.Tint.WithAlpha(Battlefield.Board.BoardConfig.Contains(Object.Position) ? 1 : Faint);
}
