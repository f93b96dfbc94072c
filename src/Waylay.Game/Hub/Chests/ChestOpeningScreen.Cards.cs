/*
 * Makes, deals and clears the reward cards. AnimateCardOpening deals an opened chest's cards one
 * by one, FastForwardShowChestReward lays them all out when a tap cuts that short, and
 * LayOutSummary shows the totals. All three draw on CreateCards, which records each card in
 * cardInstances for FanOut and ClearCards. Units unlocked by the chest wait in unlockedUnits until
 * the cards are out.
 */
namespace Waylay.Game.Hub;

// Dealing a chest's cards.
public sealed partial class ChestOpeningScreen
{
    const float RiseSeconds = 0.3f, SecondsAfterFlip = 0.2f;
    const float FanSpacing = 150, FanWidth = 600, FanAngle = 15;
    const float SummaryStagger = 0.06f;

    readonly List<BaseOpeningCardReward> cardInstances = [];
    /// <summary>
    /// Copies per unit from the chest being opened, filled by Pay. A fast-forward reads it again,
    /// so it shows what was paid without another roll.
    /// </summary>
    readonly OrderedDictionary<string, int> openingUnits = [];
    readonly List<UnitData> unlockedUnits = [];
    Routine? cardOpeningRoutine;

    /// <summary>The chest whose cards are not all out yet; empty when there is none.</summary>
    string openingChestId = "";

    public required SceneObject RewardParent { get; init; }
    public required Template ChestOpeningCoinCardRewardTemplate { get; init; }
    public required Template ChestOpeningWoodCardRewardTemplate { get; init; }
    public required Template ChestOpeningUnitCardRewardTemplate { get; init; }

    public void OnUnitUnlock(UnitData unitData)
    {
        // A unit already waiting is not added again, so it is announced once.
        if (!unlockedUnits.Contains(unitData)) unlockedUnits.Add(unitData);
    }

    IEnumerator<Wait> AnimateCardOpening(int sc, int wood, OrderedDictionary<string, int> units)
    {
        // CreateCards is lazy, so each card appears only after the waits for the one before, and
        // FanOut spreads just those dealt so far.
        foreach (var card in CreateCards(RewardParent, sc, wood, units))
        {
            card.Object.Position = ChestParent.Position;
            card.SetCover();
            Grow(card);
            AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
            yield return Wait.Seconds(HubFeedback.BumpSeconds);

            card.FlipCover();
            if (card is not ChestOpeningUnitCardReward) Tween.MoveLocal(card, Axis.Y, 0, RiseSeconds).Eased(Ease.OutBack);
            FanOut();
            yield return Wait.Seconds(SecondsAfterFlip);
        }

        yield return Wait.For(ShowUnlockedUnits());
        // From here a tap goes straight to the next step. Until then MoveNext takes it as a wish
        // to fast-forward.
        openingChestId = "";
    }

    void FastForwardShowChestReward()
    {
        if (DataLoader.Instance.GetChestData(openingChestId) is not { } chest) return;
        // Cards already dealt are destroyed first, because the loop makes the whole set again.
        ClearCards();
        foreach (var card in CreateCards(RewardParent, chest.ScReward, chest.WoodReward, openingUnits))
        {
            card.Object.LocalPosition = Vector3.Zero;
        }

        FanOut();
        openingChestId = "";
        // MoveNext emptied nextStep before calling this method, so the following step has to be
        // offered again.
        OfferNext();
        // This routine is not kept in cardOpeningRoutine, so a later StopDealing does not cut the
        // announcements off.
        SceneAttachment.AttachRoutine(ShowUnlockedUnits());
    }

    IEnumerator<Wait> ShowUnlockedUnits()
    {
        while (!IsGone && unlockedUnits is [var unit, ..])
        {
            // Struck off first, so that no tap in between can have it announced twice.
            unlockedUnits.RemoveAt(0);
            UnitDiscoveredScreen.Required.Display(unit);
            // Lets a frame pass after Display before testing whether the discovery screen has
            // closed.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => IsGone || !IsDiscoveryOpen);
        }
    }

    void LayOutSummary()
    {
        foreach (var card in CreateCards(RewardResumeParent, totalSC, totalWood, totalUnits))
        {
            // The count already includes this card, so the delays run 0.06, 0.12, 0.18 and on.
            // This relies on lazy creation and on CloseSequence having cleared the earlier cards.
            Grow(card).Delayed(cardInstances.Count * SummaryStagger);
        }
    }

    /// <summary>Gold, wood, then each unit. A card is only made when it is asked for.</summary>
    IEnumerable<BaseOpeningCardReward> CreateCards(SceneObject parent, int sc, int wood, OrderedDictionary<string, int> units)
    {
        yield return Create<ChestOpeningCoinCardReward>(ChestOpeningCoinCardRewardTemplate, card => card.Init(sc));
        yield return Create<ChestOpeningWoodCardReward>(ChestOpeningWoodCardRewardTemplate, card => card.Init(wood));
        foreach (var (id, count) in units)
        {
            yield return Create<ChestOpeningUnitCardReward>(ChestOpeningUnitCardRewardTemplate, card => card.Init(id, count));
        }

        T Create<T>(Template template, Action<T> fill) where T : BaseOpeningCardReward
        {
            var card = template.Create<T>(parent);
            fill(card);
            // Recorded as soon as it is filled, so ClearCards also finds the cards of a deal that
            // was stopped halfway.
            cardInstances.Add(card);
            return card;
        }
    }

    static Tween Grow(BaseOpeningCardReward card) => HubFeedback.Bump(card.Object, fromScale: 0);

    void FanOut() => SceneCache.Instance.ArrangeCards(cardInstances, FanSpacing, FanWidth, FanAngle);

    void StopDealing()
    {
        SceneAttachment.StopOneRoutine(cardOpeningRoutine);
        cardOpeningRoutine = null;
    }

    void ClearCards()
    {
        foreach (var card in cardInstances) card.Object.Destroy();
        cardInstances.Clear();
    }
}
