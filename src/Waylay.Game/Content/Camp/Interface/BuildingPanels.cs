namespace Waylay.Game.Content;

/// <summary>The card that hangs under a delivery zone while the avatar is near, so that the building stays in view.</summary>
public static class BuildingPanels
{
    public static BuildingInfoContextUI Plain() => Dress(new BuildingInfoContextUI { Container = new Widget() });

    public static BuildingInfoHarvestContextUI WithWorkers()
    {
        var slots = Theme.Row(14);
        var unstaffed = Theme.Caption(width: 520).Inked().Localized("Camp.NoWorkers");
        var notice = Theme.Icon("worker", 100).With(Theme.Badge()).At(y: 260);
        var panel = new BuildingInfoHarvestContextUI
        {
            Container = new Widget(),
            WorkerSlotContainer = slots,
            WorkerSlotControllerTemplate = new(Slot),
            IdleNoWorkerAssignedContainer = notice,
            ExpandedNoWorkerAssignedContainer = unstaffed,
        };
        Dress(panel, slots, unstaffed).Object.Add(notice);
        return panel;
    }

    static T Dress<T>(T panel, params IEnumerable<Widget> footer) where T : BuildingInfoContextUI
    {
        var heading = Theme.Row(
            14,
            (panel.OrderLevelContainer = Theme.Disc(64, Theme.Blue))
                .With(panel.OrderLevel = Theme.Caption(width: 56)),
            panel.OrderName = Theme.Lettering(48).Inked().Hugging());

        var order = panel.OrderComponentParent = Theme.Row(
            10,
            panel.ArrowContainer = Theme.Icon("arrow_right", 52).Tinted(Theme.Gold),
            panel.XPUpgradeContainer = Tile("xp_icon", out _, out var xp));
        (panel.XPUpgradeText, panel.OrderComponentTemplate, panel.ItemComponentTemplate) = (xp, new(Line), new(Reward));

        var card = new WidgetColumn
        {
            Backdrop = Theme.Piece("card").With(panel.HighlightContainer = Theme.Badge()),
            Padding = new(40, 38, 40, 30),
            Spacing = 10,
            FitsWidth = true,
            FitsHeight = true,
        };
        panel.UnlockedContainer = new Widget().With(
            card.Pivoted(Anchor.Top).With([heading, order, Construction(panel), .. footer, new KeepOnScreen()]),
            panel.ActivationBar = Theme.Bar(220, 38, Theme.Green));
        return panel.On(new Widget().With(panel.Container!.With(panel.UnlockedContainer)));
    }

    static SceneObject Construction(BuildingInfoContextUI panel)
    {
        panel.ConstructionProgress = Theme.Bar(480, 60, Theme.Gold, out var timer);
        panel.ConstructionTimerText = timer;
        return panel.ConstructionContainer = Theme.Column(
            14,
            panel.ConstructionDescriptionText = Theme.Lettering(38, width: 520).Inked(),
            panel.ConstructionProgressContainer = panel.ConstructionProgress,
            panel.ConstructionButtonContainer = new Widget().Sized(400, 120).With(
                panel.ConstructionCompleteButton = Theme.Button(Tone.Green).Localized("Camp.Complete").Sized(400, 120),
                panel.ConstructionSkipButtonFree = Theme.Button(Tone.Blue).Localized("Camp.Skip").Sized(400, 120)));
    }

    static Widget Tile(string iconId, out Picture icon, out Label amount) => new Widget().Sized(116, 146).With(
        Theme.Icon(iconId, 92).At(Anchor.Top, y: -48).As(out icon),
        Theme.Lettering(42, width: 116).Inked().At(Anchor.Bottom, y: 24).As(out amount));

    static OrderComponent Line()
    {
        var tile = Tile("wood", out var icon, out var amount)
            .With(Theme.Icon("check", 52).Tinted(Theme.Green).At(Anchor.TopRight, -20, -76).As(out var tick));
        return new OrderComponent { Icon = icon, AmountText = amount, CompletionTick = tick }.On(tile);
    }

    static ItemComponent Reward()
    {
        var tile = Tile("wood", out var icon, out var amount);
        return new ItemComponent { Icon = icon, AmountText = amount }.On(tile);
    }

    static WorkerSlotController Slot()
    {
        var cell = Theme.Tappable(Theme.Piece("well_cream").Sized(96).With(
            Theme.Icon("worker", 72).Tinted(Theme.Ink.WithAlpha(0.2f)).As(out var empty),
            Theme.Icon("worker", 80).As(out var worker),
            Theme.Icon("lock", 60).With(Theme.Caption(width: 50).At(26, -24).As(out var level)).As(out var locked),
            Theme.Icon("plus", 56).With(Theme.Caption(width: 90).At(y: -34).As(out var price)).As(out var forSale),
            Theme.Badge().As(out var news)));
        return new WorkerSlotController
        {
            SelectButton = cell,
            EmptyState = empty,
            WorkerState = worker,
            WorkerIcon = worker,
            LockedState = locked,
            UnlockLevel = level,
            NotPurchasedState = forSale,
            PurchasePrice = price,
            Notification = news,
        }.On(cell);
    }
}
