/*
 * Plays the loot count of the raid's end screen. WaitLootFillAnim runs as a step of AnimateRewards
 * and drives ShowLoot with a progress from 0 to 1, and ShowLoot derives the bar, the marker and
 * both counters from that one number. The tally must be set before the routine starts.
 */
namespace Waylay.Game.Battle;

// The bar that fills with the share of the wagons destroyed.
public sealed partial class RaidEndScreen
{
    const float CountSeconds = 3, SecondsAfterCount = 2;

    (int Wagons, int Gold) counted = (-1, -1);

    public required SceneObject LootContainer { get; init; }

    /// <summary>The marker that travels along the bar.</summary>
    public required SceneObject FillBarContainer { get; init; }

    public required Picture LootFillImage { get; init; }
    public SceneObject? LootSCBarFollow { get; init; }
    public required Label LootWagonDestroyedCounter { get; init; }
    public required Label LootSCCounter { get; init; }

    /// <summary>For a full bar.</summary>
    public SceneObject? LootMaxVFX { get; init; }

    /// <summary>Accompanies the counting.</summary>
    public SceneObject? LootCounterVFX { get; init; }

    /// <summary>Where the bar starts.</summary>
    public required SceneObject LootPoint1 { get; init; }

    /// <summary>Where the bar ends.</summary>
    public required SceneObject LootPoint2 { get; init; }

    IEnumerator<Wait> WaitLootFillAnim()
    {
        (LootContainer.Active, RewardSummaryScreenContainer.Active) = (true, false);
        // Draws the empty bar a frame ahead, so the count does not start from leftover contents.
        ShowLoot(0);
        yield return Wait.NextFrame;

        if (tally.WagonsDestroyed <= 0)
        {
            // With nothing to count the tween is skipped, but the gold label still has to reach
            // ScReward. The wagon counter then gets words instead of a zero.
            ShowLoot(1);
            LootWagonDestroyedCounter.Text = Texts.Get("RaidEnd.NoWagons");
        }
        else
        {
            LootCounterVFX?.Active = true;
            Tween.Value(this, 0, 1, CountSeconds, ShowLoot).Eased(Ease.InExpo);
            yield return Wait.Seconds(CountSeconds);

            LootMaxVFX?.Active = tally.DestroyedAll;
            if (LootMaxVFX is { Active: true }) Haptics.Heavy();
        }

        yield return Wait.Seconds(SecondsAfterCount);
    }

    void ShowLoot(float progress)
    {
        // Progress is a float, so the division keeps its fraction: halfway through a raid with 6
        // of 12 wagons destroyed, the bar stands at 0.25.
        LootFillImage.Filled = progress * tally.WagonsDestroyed / tally.WagonsInMatch;
        FillBarContainer.Position = Vector3.Lerp(LootPoint1.Position, LootPoint2.Position, LootFillImage.Filled);

        var (wagons, gold) = (Scalar.Round(progress * tally.WagonsDestroyed), Scalar.Round(progress * ScReward));
        // Labels are rewritten only when the rounded number changes. The remembered pair starts at
        // -1, so the first call writes both even at zero.
        if (wagons != counted.Wagons) LootWagonDestroyedCounter.Text = WagonsText(wagons);
        if (gold != counted.Gold) LootSCCounter.Text = Utils.Gain(gold);
        counted = (wagons, gold);
    }

    string WagonsText(int destroyed) => Texts.Format("RaidEnd.Wagons", destroyed, tally.WagonsInMatch);
}
