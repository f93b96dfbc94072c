/*
 * Builds the cards for buildings, in a plain form and in one with worker slots. Card and
 * Construction lay out the widgets and return them in records, from which Plain and WithWorkers
 * wire the controllers. Line, Reward and Slot build the repeated cells and are passed on as
 * templates. A widget added to the layout has to travel through the record before a controller can
 * use it.
 */
namespace Waylay.Game.Content;

/// <summary>The card that hangs under a delivery zone while the avatar is near, so that the building stays in view.</summary>
public static class BuildingPanels
{
    public static BuildingInfoContextUI Plain()
    {
        // No footer: the card ends with the construction block.
        var card = Card([]);
        // The progress bar is wired both as slider and as its own container, so hiding the
        // container hides the whole bar.
        return new BuildingInfoContextUI
        {
            Container = card.Container,
            ActivationBar = card.ActivationBar,
            HighlightContainer = card.Highlight,
            ArrowContainer = card.Arrow,
            XPUpgradeContainer = card.Experience,
            XPUpgradeText = card.ExperienceText,
            UnlockedContainer = card.Unlocked,
            OrderComponentParent = card.Order,
            OrderComponentTemplate = new(Line),
            ItemComponentTemplate = new(Reward),
            OrderName = card.Name,
            OrderLevel = card.Level,
            OrderLevelContainer = card.LevelBadge,
            ConstructionContainer = card.Construction.Container,
            ConstructionProgressContainer = card.Construction.Progress,
            ConstructionButtonContainer = card.Construction.Buttons,
            ConstructionProgress = card.Construction.Progress,
            ConstructionCompleteButton = card.Construction.Complete,
            ConstructionSkipButtonFree = card.Construction.Skip,
            ConstructionTimerText = card.Construction.Timer,
            ConstructionDescriptionText = card.Construction.Description,
        }.On(card.Root);
    }

    /// <summary>
    /// Repeats the wiring of Plain for a different controller type and adds the worker parts, so a
    /// change to the shared wiring belongs in both methods.
    /// </summary>
    public static BuildingInfoHarvestContextUI WithWorkers()
    {
        // The row starts empty and is named below as the container for cells made from Slot. It
        // has to exist before the card, which takes it as part of the footer.
        var slots = Theme.Row(14);
        var unstaffed = Theme.Caption(width: 520).Inked().Localized("Camp.NoWorkers");
        var card = Card([slots, unstaffed]);
        // The notice hangs on the root beside the container, not inside it, so it can be seen
        // while the card itself is hidden.
        var notice = Theme.Icon("worker", 100).With(Theme.Badge()).At(y: 260);
        card.Root.Add(notice);
        return new BuildingInfoHarvestContextUI
        {
            Container = card.Container,
            ActivationBar = card.ActivationBar,
            HighlightContainer = card.Highlight,
            ArrowContainer = card.Arrow,
            XPUpgradeContainer = card.Experience,
            XPUpgradeText = card.ExperienceText,
            UnlockedContainer = card.Unlocked,
            OrderComponentParent = card.Order,
            OrderComponentTemplate = new(Line),
            ItemComponentTemplate = new(Reward),
            OrderName = card.Name,
            OrderLevel = card.Level,
            OrderLevelContainer = card.LevelBadge,
            ConstructionContainer = card.Construction.Container,
            ConstructionProgressContainer = card.Construction.Progress,
            ConstructionButtonContainer = card.Construction.Buttons,
            ConstructionProgress = card.Construction.Progress,
            ConstructionCompleteButton = card.Construction.Complete,
            ConstructionSkipButtonFree = card.Construction.Skip,
            ConstructionTimerText = card.Construction.Timer,
            ConstructionDescriptionText = card.Construction.Description,
            WorkerSlotContainer = slots,
            WorkerSlotControllerTemplate = new(Slot),
            IdleNoWorkerAssignedContainer = notice,
            ExpandedNoWorkerAssignedContainer = unstaffed,
        }.On(card.Root);
    }

    /// <param name="footer">Below the order and the construction.</param>
    static PanelParts Card(IEnumerable<Widget> footer)
    {
        // The disc and its number are separate parts: the disc is handed on as the level's
        // container, so both can be hidden together while the name stays.
        var heading = Theme.Row(
            14,
            Theme.Disc(64, Theme.Blue).As(out var levelBadge).With(Theme.Caption(width: 56).As(out var level)),
            Theme.Lettering(48).Inked().Hugging().As(out var name));
        // This row is also the parent for the order's lines, so they share it with the arrow and
        // the experience tile.
        var order = Theme.Row(
            10,
            Theme.Icon("arrow_right", 52).Tinted(Theme.Gold).As(out var arrow),
            Tile("xp_icon", out _, out var experienceText).As(out var experience));
        var construction = Construction();
        // The highlight sits on the backdrop rather than among the column's children, so it takes
        // up no row. The card fits its content both ways and resizes as lines, slots or
        // construction parts appear.
        var card = new WidgetColumn
        {
            Backdrop = Theme.Piece("card").With(Theme.Badge().As(out var highlight)),
            Padding = new(40, 38, 40, 30),
            Spacing = 10,
            FitsWidth = true,
            FitsHeight = true,
        };
        // With its pivot at the top, the card grows downwards and its upper edge stays in place.
        // The activation bar is the card's sibling, so the card's layout does not move it.
        var unlocked = new Widget().With(
            card.Pivoted(Anchor.Top).With([heading, order, construction.Container, .. footer, new KeepOnScreen()]),
            Theme.Bar(220, 38, Theme.Green).As(out var activationBar));
        var container = new Widget().With(unlocked);
        // The nesting is root, container, unlocked, then card and bar. Hiding the container leaves
        // the root and anything hung directly on it, while hiding the unlocked part takes both
        // card and bar away.
        return new(new Widget().With(container), container, unlocked, activationBar, highlight, arrow, experience, experienceText,
            order, name, level, levelBadge, construction);
    }

    /// <summary>
    /// Both buttons have the size of their holder, 400 by 120, and lie on the same spot, so one
    /// covers the other unless just one is active.
    /// </summary>
    static ConstructionParts Construction()
    {
        var column = Theme.Column(
            14,
            Theme.Lettering(38, width: 520).Inked().As(out var description),
            Theme.Bar(480, 60, Theme.Gold, out var timer).As(out var progress),
            new Widget().Sized(400, 120).As(out var buttons).With(
                Theme.Button(Tone.Green).Localized("Camp.Complete").Sized(400, 120).As(out var complete),
                Theme.Button(Tone.Blue).Localized("Camp.Skip").Sized(400, 120).As(out var skip)));
        return new(column, description, progress, timer, buttons, complete, skip);
    }

    /// <summary>
    /// The icon and the amount go out as parameters because the callers must wire them into
    /// different components.
    /// </summary>
    static Widget Tile(string iconId, out Picture icon, out Label amount) => new Widget().Sized(116, 146).With(
        Theme.Icon(iconId, 92).At(Anchor.Top, y: -48).As(out icon),
        Theme.Lettering(42, width: 116).Inked().At(Anchor.Bottom, y: 24).As(out amount));

    /// <summary>
    /// Wood is the icon the tile is built with; the picture is handed to the component, which can
    /// put another in its place. The tick lies over the tile and does not widen it.
    /// </summary>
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

    /// <summary>
    /// The state pictures are stacked in one cell and rely on WorkerSlotController.RefreshUI to
    /// leave one of them visible. Until that has run they overlap.
    /// </summary>
    static WorkerSlotController Slot()
    {
        // The level caption is a child of the lock and the price a child of the plus sign, so each
        // number appears and vanishes with its state.
        var cell = Theme.Tappable(Theme.Piece("well_cream").Sized(96).With(
            Theme.Icon("worker", 72).Tinted(Theme.Ink.WithAlpha(0.2f)).As(out var empty),
            Theme.Icon("worker", 80).As(out var worker),
            Theme.Icon("lock", 60).With(Theme.Caption(width: 50).At(26, -24).As(out var level)).As(out var locked),
            Theme.Icon("plus", 56).With(Theme.Caption(width: 90).At(y: -34).As(out var price)).As(out var forSale),
            Theme.Badge().As(out var news)));
        // One picture serves as both WorkerState and WorkerIcon: the sprite set in Init is drawn
        // on the very object that RefreshUI switches on and off.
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

    /// <summary>
    /// The values are passed by position, and several neighbours have the same type. Swapping the
    /// container with the unlocked part, or the name with the level, would still compile and wire
    /// the wrong widget.
    /// </summary>
    sealed record PanelParts(
        Widget Root,
        Widget Container,
        Widget Unlocked,
        Slider ActivationBar,
        Widget Highlight,
        Widget Arrow,
        Widget Experience,
        Label ExperienceText,
        Widget Order,
        Label Name,
        Label Level,
        Widget LevelBadge,
        ConstructionParts Construction);

    /// <summary>
    /// Complete and Skip are both buttons, so here too the compiler does not notice a wrong order.
    /// </summary>
    sealed record ConstructionParts(
        Widget Container, Label Description, Slider Progress, Label Timer, Widget Buttons, Button Complete, Button Skip);
}
