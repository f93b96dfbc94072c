/*
 * Builds the card that goes with a wagon, found by the id that PlayerWagons gives to each wagon's
 * ContextUIAttacher. The left side holds what matters on a trip, the raid hint and the cargo, and
 * the right side holds the offer to upgrade or unlock. The small helpers below Build make the
 * repeated pieces and pass their labels out, so that WagonSceneContextUI can be given each part it
 * has to fill or switch.
 */
namespace Waylay.Game.Content;

/// <summary>What stands beside each wagon in the caravan view.</summary>
public static class WagonCard
{
    public const string Id = "wagon_context_ui";

    /// <summary>
    /// Lines, wells and price buttons are all 72 narrower, 488, which leaves a margin of 36 on
    /// either side.
    /// </summary>
    const float OfferWidth = 560;

    public static WagonSceneContextUI Build()
    {
        var hint = Theme.Card(290, 220).With(
            Theme.Icon("swords", 76).At(Anchor.Top, y: -22),
            Theme.Lettering(32).Wrapping().Sized(250, 130).Inked().Localized("Caravan.RaidHint").At(y: -14));
        // The rows lie 74 apart, just more than the 68 of their icons, so a fourth would need a
        // taller piece.
        var cargo = Theme.Piece("panel").Sized(270, 290).With(
            Cargo("sc_icon", 80, out var gold), Cargo("cards", 6, out var cards), Cargo("wood", -68, out var wood));

        // On the left, where it passes under neither the menu nor the trip's timer.
        var travelling = new Widget().At(-372, 170).With(hint, cargo);

        // The speed and health lines share one place, and so do their two icons. Only one pair can
        // be readable at a time, which is why each is handed over separately.
        var upgrade = Theme.Layer(
            Line("Caravan.Speed").As(out var speedLine),
            Line("Caravan.Health").As(out var healthLine),
            Theme.Well(OfferWidth - 72, 112).At(y: 20).With(
                Stat("stat_speed").As(out var speedIcon),
                Stat("stat_health").As(out var healthIcon),
                Theme.Text(width: 140).At(x: -66).As(out var current),
                Theme.Icon("arrow_right", 56).Tinted(Theme.Gold).At(x: 42),
                Theme.Text(width: 140).Tinted(Theme.Green).At(x: 150).As(out var next)),
            Price("Caravan.Upgrade", Tone.Green, out var cost).As(out var upgradeButton));
        // Fills the same panel as the upgrade, so the two are alternatives and are handed over as
        // containers of their own.
        var unlock = Theme.Layer(
            Line("Caravan.NewWagon"),
            Theme.Well(OfferWidth - 72, 112).At(y: 20).With(
                Stat("stat_slots"), Theme.Text(width: 350).Tinted(Theme.Green).Localized("Caravan.OneMoreSlot").At(x: 46)),
            Price("Caravan.Unlock", Tone.Gold, out var unlockCost).As(out var unlockButton));
        // The dot belongs to the panel and not to either offer, so hiding one of them does not
        // hide it.
        var offer = Theme.Panel(OfferWidth, 440).At(500, 280).With(
            upgrade, unlock, Theme.Badge().At(Anchor.BottomRight, -46, 168).As(out var dot));
        // Point reads the button's size, so it must come after Price has set it. With 488 by 128
        // and fromLeft, the finger lands at -(244 - 48) = -196 across and 16 up, mirrored.
        HubLessons.Point(upgradeButton, "hub_wagon_upgrade", Lesson.WagonUpgrade, fromLeft: true);

        var container = new Widget().With(travelling, offer);
        return new WagonSceneContextUI
        {
            Container = container,
            TravellingContainer = travelling,
            RaidingHint = hint,
            ChestRewardContainer = cargo,
            ChestSCReward = gold,
            ChestCardReward = cards,
            ChestWoodReward = wood,
            UpgradeContainer = offer,
            UnlockedWagonContainer = upgrade,
            LockedWagonContainer = unlock,
            CostText = cost,
            CurrentStatText = current,
            NextStatText = next,
            UnlockCostText = unlockCost,
            SpeedIcons = [speedIcon],
            HPIcons = [healthIcon],
            UpgradeButton = upgradeButton,
            UnlockButton = unlockButton,
            SpeedDescription = speedLine,
            HPDescription = healthLine,
            Notification = dot,
        }.On(new Widget("Wagon card").With(container));
    }

    /// <summary>
    /// The amount is aligned left, so figures of any length start at the same distance from the
    /// icon.
    /// </summary>
    static Widget Cargo(string icon, float y, out Label amount) => new Widget().At(y: y).With(
        Theme.Icon(icon, 68).At(x: -66), Theme.Text(width: 130).Aligned(Anchor.Left).At(x: 44).As(out amount));

    static Label Line(string key) => Theme.Lettering(48, width: OfferWidth - 72).Localized(key).At(Anchor.Top, y: -82);

    static Picture Stat(string icon) => Theme.Icon(icon, 84).At(Anchor.Left, x: 58);

    /// <summary>
    /// The button's caption and price sit in one row, and only the price's label is passed out,
    /// since the caption is fixed by its key.
    /// </summary>
    static Button Price(string key, Tone tone, out Label wood) =>
        Theme.Button(tone, Theme.Row(18, Theme.Lettering(42).Hugging().Localized(key), Theme.Price("wood", out wood, 46)))
            .Sized(OfferWidth - 72, 128).At(Anchor.Bottom, y: 108);
}
