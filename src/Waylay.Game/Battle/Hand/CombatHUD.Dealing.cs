namespace Waylay.Game.Battle;

public sealed partial class CombatHUD
{
    readonly List<UnitCardCombat> cards = [];

    public required Template UnitCardTemplate { get; init; }
    public required Widget DeploymentUnitParent { get; init; }

    /// <summary>In dealing order. A played card stays, hidden, until the next deal.</summary>
    public IReadOnlyList<UnitCardCombat> Cards => cards;

    public void RollNewUnitCards() => Deal(OnboardingBoardConfig.GetCurrent());

    /// <param name="lesson">Scripts the hand of each wave; a reroll deals without it, or it would sell the same hand again.</param>
    void Deal(OnboardingBoardConfig? lesson)
    {
        foreach (var card in cards) card.Object.Destroy();
        cards.Clear();

        var size = Battlefield.Config.MaxCombatCards;
        var pool = DeckToDealFrom();
        for (var i = 0; i < size; i++)
        {
            // Never three of a kind while there is another unit to deal.
            if (lesson is null && cards is [var first, var second, ..] && first.UnitData == second.UnitData && pool.Count > 1)
            {
                pool.Remove(first.UnitData.Id);
            }

            var dealt = lesson?.Cards.ElementAtOrDefault(i + Rounds.CurrentRound * size)
                ?? new(Rng.Pick(pool), Rng.Pick(Enum.GetValues<Facing>()));
            cards.Add(UnitCardTemplate.Create<UnitCardCombat>(DeploymentUnitParent));
            cards[i].Init(DataLoader.Instance.GetUnitData(dealt.Id)!, dealt.Facing);
        }
    }

    public void OnDeploymentReroll()
    {
        var cost = Battlefield.Config.CombatRerollCost;
        if (!Battlefield.HasSilver(cost))
        {
            Battlefield.Refuse(Texts.Get("Raid.NotEnoughSilver"));
            return;
        }

        Haptics.Medium();
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        InventoryController.Instance.RemoveItems(GameConfig.Silver, cost);
        Deal(lesson: null);
        RefreshDeployment();
    }

    public bool CanAffordAnyCard() => cards.Exists(card => !card.IsConsumed && card.CanPayForUnit());

    public bool AreAllUnitsDeployewd() => cards.TrueForAll(card => card.IsConsumed);

    /// <summary>None for a card that has been played.</summary>
    public UnitCardCombat? GetUnitCard(int index) => cards.ElementAtOrDefault(index) is { IsConsumed: false } card ? card : null;

    // A save with an empty deck would otherwise leave the player in a raid without a card.
    static List<string> DeckToDealFrom() => UnitDeckController.Instance.Deck is [_, ..] deck
        ? [.. deck]
        : [.. DataLoader.Instance.UnitDatas.Values.Where(unit => unit.IsUnlocked()).Select(unit => unit.Id)];
}
