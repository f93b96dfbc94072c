/*
 * Builds the screen that closes a raid: a banner for a win and one for a loss, the loot count, the
 * summary of rewards, and the button to go on. All of these are made together on one dimmed
 * screen, and nothing here hides any of them. RaidEndScreen receives each as a separate container,
 * along with the labels, markers and card factories it works with.
 */
namespace Waylay.Game.Content;

/// <summary>The screen that ends a raid.</summary>
public static class RaidEnding
{
    /// <summary>
    /// The loot panel and the reward summary share StageY, so they take up the same ground below
    /// the banner.
    /// </summary>
    const float BannerY = 330, StageY = -230;
    const float BarWidth = 760, BarY = -110;
    const float FanScale = 1.4f, CardScale = 0.96f;

    public static RaidEndScreen Build()
    {
        var win = Banner("maple_happy", Tone.Gold, "RaidEnd.Victory", "raid_won", Theme.Gold)
            .With(Fanfare.Glitter(420, perSecond: 14).At(y: BannerY + 200));
        // Added last but moved to first place among the children, so the confetti falls behind the
        // rays, the figure and the ribbon.
        win.Add(SharedEffects.ConfettiRain()).PlaceInParent = 0;
        var loss = Banner("baron_portrait", Tone.Red, "RaidEnd.Defeat", "raid_lost", Theme.Red.WithAlpha(0.45f));

        // The two empty widgets mark the ends of the bar, at x -380 and 380, and share its parent
        // so that their positions compare directly with the marker's. The "perfect" burst sits at
        // the right end. Its title is shifted by -380, which brings it back to the middle of the
        // panel.
        var loot = Theme.Panel(960, 640).At(y: StageY).With(
            new PopIn { FromScale = 0.6f, Seconds = 0.3f },
            Theme.Well(860, 230).At(y: 155).With(
                Theme.Row(24, Theme.Icon("gold_pile", 180), Theme.Lettering(124).Tinted(Theme.Gold).Hugging().As(out var gold))),
            Theme.Bar(BarWidth, 76, Theme.Gold).At(y: BarY).As(out var bar),
            new Widget().At(-BarWidth / 2, BarY).As(out var start),
            new Widget().At(BarWidth / 2, BarY).As(out var end),
            Theme.Icon("crown", 110).At(BarWidth / 2, BarY + 6),
            new Widget("Marker").As(out var marker).With(
                CoinFountain().As(out var counting),
                Theme.Icon("wagon", 130).At(y: 24).With(Idling.Bob(3, cyclesPerSecond: 4, tilt: 4))),
            Theme.Heading(width: 860).At(y: -226).As(out var wagons),
            Fanfare.Burst(3).At(BarWidth / 2, BarY).As(out var perfect).With(
                SharedEffects.OnScreen(Particles.Confetti, 1.8f),
                Theme.Title(width: 460).Tinted(Theme.Green).Localized("RaidEnd.Perfect").At(-BarWidth / 2, 88).With(new PopIn()),
                new EnableAudio { SFX = "success" }));

        // FanScale is both the scale the cards start with and the most that FitSpread may give
        // them, so a wide hand can shrink to fit the screen but a small one never grows past 1.4.
        var summary = Theme.Layer(
            Theme.Heading(width: 980).At(y: 130).With(new PopIn()).As(out var wagonSummary),
            Fanfare.Rays(Theme.Cream.WithAlpha(0.3f), 1100).At(y: StageY),
            new Widget().At(y: StageY).With(
                new PopIn { Seconds = 0.25f },
                new Widget("Cards").Scaled(FanScale).As(out var cards)
                    .With(new FitSpread { Width = Screen.Width - 30, ChildReach = 136, MaxScale = FanScale })));
        var buttons = new Widget().At(Anchor.Bottom, y: 240).With(
            new PopIn(),
            Theme.Button(Tone.Green).Localized("Rewards.Continue").Sized(520, 160).As(out var proceed));
        // The buttons come last, so they lie above the panels.
        var screen = Theme.Dimmer(win, loss, loot, summary, buttons);

        // FillBarContainer receives the travelling marker, not the bar, whose fill goes to
        // LootFillImage. The three card rewards are passed as factories, so those cards are built
        // on demand and not along with the screen.
        return new RaidEndScreen
        {
            Container = screen,
            ContinueButton = proceed,
            ButtonContainer = buttons,
            RewardParent = cards,
            WinBannerContainer = win,
            LoserBannerContainer = loss,
            LootContainer = loot,
            FillBarContainer = marker,
            LootFillImage = bar.Fill,
            LootWagonDestroyedCounter = wagons,
            LootSCCounter = gold,
            LootMaxVFX = perfect,
            LootCounterVFX = counting,
            LootPoint1 = start,
            LootPoint2 = end,
            RewardSummaryScreenContainer = summary,
            WagonSummaryText = wagonSummary,
            ChestOpeningCoinCardReward = new(() => RewardCards.Gold(CardScale)),
            ChestCardReward = new(() => RewardCards.Chest(CardScale)),
            TrophyCardReward = new(() => RewardCards.Trophies(CardScale)),
        }.On(Theme.Layer(screen));
    }

    /// <summary>Whoever won the day rises from behind the headline.</summary>
    static Widget Banner(string figure, Tone tone, string titleKey, string sound, Color light) => Theme.Layer(
        Fanfare.Rays(light, 1400).At(y: BannerY + 220),
        new Widget().At(y: BannerY + 30).With(
            new PopIn { Delay = 0.35f, Seconds = 0.5f },
            Theme.Art($"Art/Story/{figure}").Pivoted(Anchor.Bottom).At().Scaled(1.1f).With(Idling.Bob(6, tilt: 2))),
        Theme.Ribbon(600, titleKey, tone).Scaled(1.55f).At(y: BannerY)
            .With(new PopIn { Delay = 0.1f, Seconds = 0.5f }),
        new EnableAudio { SFX = sound });

    /// <summary>Coins that spill from the marker for as long as the count runs.</summary>
    static Widget CoinFountain() =>
        SharedEffects.OnScreen(Fanfare.Coins with { Burst = 0, Rate = 14, Duration = 3, Speed = (3, 5) }, 1.5f)
            .With(new EnableAudio { SFX = "coin_earn" });
}
