namespace Waylay.Game.Content;

/// <summary>
/// Parts a crowded fan into two rows, so that no card hides its neighbour's figures. The cards stay where they were dealt:
/// only what each holds is moved.
/// </summary>
public sealed class SplitFan : Component
{
    const float ShareOfGapPerFrame = 0.25f;

    public required int MostInOneRow { get; init; }
    public required float RowDistance { get; init; }

    protected override void OnAfterUpdates()
    {
        var cards = Object.Children;
        var rise = cards.Count > MostInOneRow ? RowDistance / 2 : 0;
        for (var i = 0; i < cards.Count; i++, rise = -rise)
        {
            // Straight up or down, however the card leans.
            var place = Quaternion.Inverse(cards[i].LocalRotation).Turn(Vector3.UnitY * rise).XY();
            var face = (Widget)cards[i].Children[0];
            face.Offset = Vector2.Lerp(face.Offset, place, ShareOfGapPerFrame);
        }
    }
}
