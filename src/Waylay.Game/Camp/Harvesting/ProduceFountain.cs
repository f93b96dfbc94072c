namespace Waylay.Game.Camp;

/// <summary>Throws rewards into the air one after another, to fly to a harvester.</summary>
static class ProduceFountain
{
    public const float SecondsBetweenPieces = 0.015f;

    const float LowestStart = 1;
    const float HighestStart = 6;

    /// <param name="index">The piece's turn.</param>
    /// <param name="delay">Seconds until the first turn.</param>
    public static void Throw(
        HarvesterController harvester, int index, ItemData item, Vector3 position, bool animate, float delay = 0)
    {
        harvester.Expect(item.id, 1);
        Tween.After(harvester, delay + index * SecondsBetweenPieces, () =>
        {
            harvester.Expect(item.id, -1);
            var start = position + Vector3.UnitY * Rng.Float(LowestStart, HighestStart);
            HarvestableProduceController.Create(item.id, start)?.Spawn(item.id, start, harvester, animate);
        });
    }
}
