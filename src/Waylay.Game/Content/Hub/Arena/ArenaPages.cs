/*
 * Lays out the screen that pages through the arenas and hands its pieces to ArenaPanel. The out
 * variables collected while the tree is built become the panel's fields, so a new piece must be
 * both placed in the tree and assigned at the end. What belongs to one arena lies in the page; the
 * arrows, dots, profile and close button lie beside it on the screen. The marks, unit cards and
 * element icons are sets of fixed size, built up front.
 */
namespace Waylay.Game.Content;

public static class ArenaPages
{
    /// <summary>
    /// Shared by the island, its padlock and the two arrows, which thus stay level with it.
    /// </summary>
    const float IslandY = 228;
    /// <summary>
    /// The battle button, the locked notice and the completed notice all take this place, so they
    /// would cover each other if shown at once.
    /// </summary>
    const float ActionY = -752;
    const float BarWidth = 800;
    const int MostMarks = 11;
    /// <summary>
    /// Four cards of 200 with three gaps of 14 take 842 of the well's 908; a fifth would make it
    /// 1056.
    /// </summary>
    const int UnitSlots = 4;

    public static ArenaPanel Build()
    {
        // Spread into an array at once, because the same marks go both into the row and to the
        // panel; a lazy query would make a second set when read again.
        Widget[] marks = [.. Enumerable.Range(0, MostMarks).Select(_ => Mark())];
        UnitCardArena[] units = [.. Enumerable.Range(0, UnitSlots).Select(_ => UnitCard())];

        var island = new Widget().At(y: IslandY).With(
            Fanfare.Rays(Color.White.WithAlpha(0.4f), 1300, degreesPerSecond: -6),
            Theme.Glow(Color.White.WithAlpha(0.55f), 900),
            Theme.Icon("icon_arena_0", 680).With(Idling.Bob(14, cyclesPerSecond: 0.3f, tilt: 0.8f)).As(out var icon),
            Fanfare.Glitter(360, perSecond: 3));

        var details = Theme.Panel(980, 540).At(y: -376).With(
            Theme.Text(width: BarWidth).At(Anchor.Top, y: -62).As(out var wins),
            Theme.Bar(BarWidth, 56, Theme.Gold).At(Anchor.Top, -24, -126).As(out var bar).With(
                new WidgetRow { Alignment = Anchor.Left }.Stretched().With(marks).As(out var markRow),
                Theme.Icon("crown", 96).At(Anchor.Right, 30, 8)),
            Theme.Well(908, 320).At(Anchor.Bottom, y: 202).With(Theme.Row(
                48,
                Section("Arena.NewUnits", Theme.Row(14, units)).As(out var unitSection),
                Section("Arena.Favoured", new Widget().Sized(400, 226).With(
                    ArenaScreens.ElementRow(136, out var elements).At(y: 34),
                    Theme.Caption(width: 400).Tinted(Theme.Gold).At(y: -76).As(out var bonus))).As(out var elementSection))));

        var page = Theme.Layer(
            island,
            Theme.Ribbon(860, out var name).At(y: 618),
            Theme.Sign(280, out var number).At(y: 724),
            details,
            Locked().As(out var locked),
            Status("check", Theme.Green, "Arena.Completed").As(out var completed),
            BattleButton(out var hint).As(out var battle));
        HubLessons.Point(battle, "hub_battle", Lesson.Raid, fromAbove: true);

        var screen = Theme.Backdrop(
            Color.White,
            Theme.Glow(Theme.Ink.WithAlpha(0.55f), 2600).At(Anchor.Bottom, y: -150),
            page,
            Theme.IconButton(Tone.Blue, "arrow_left").At(Anchor.Left, 88, IslandY).As(out var left),
            Theme.IconButton(Tone.Blue, "arrow_right").At(Anchor.Right, -88, IslandY).As(out var right),
            Theme.Row(16).At(Anchor.Bottom, y: 62).As(out var dots),
            LeagueRows.Profile().At(Anchor.TopLeft, 256, -90),
            Theme.CloseButton().At(Anchor.TopRight, -90, -90).As(out var close));

        // The panel sits on a layer around its Container, so switching the container off does not
        // switch off the panel's own object. The row of dots starts empty and comes with a
        // template that builds one dot per call.
        return new ArenaPanel
        {
            Container = screen,
            AnimationTime = 0.25f,
            Background = screen,
            ArenaIconContainer = page,
            BattleButton = battle,
            LeftButton = left,
            RightButton = right,
            CloseButton = close,
            Icon = icon,
            Progress = bar,
            HorizontalLayoutGroup = markRow,
            Delimiters = marks,
            NameLabel = name,
            IndexLabel = number,
            ProgressLabel = wins,
            DisableIfCompleted = [markRow],
            Notification = hint,
            CompleteContainer = completed,
            LockedContainer = locked,
            ArenaDotIndicatorContainer = dots,
            ArenaDotIndicatorTemplate = new(() => Theme.Piece("circle_outlined").Sized(34)),
            DotIndicatorIdle = Theme.Plum,
            DotIndicatorSelected = Theme.Cream,
            UnitsContainer = unitSection,
            UnitCardArenas = units,
            ElementContainer = elementSection,
            ElementImages = elements,
            ElementLabel = bonus,
        }.On(Theme.Layer(screen));
    }

    /// <summary>
    /// The outer widget takes the place in the row, while the line inside it has its own size of 6
    /// by 40.
    /// </summary>
    static Widget Mark() => new Widget().With(new Picture().Tinted(Theme.Lilac.WithAlpha(0.6f)).Sized(6, 40));

    static WidgetColumn Section(string headingKey, Widget content) =>
        Theme.Column(4, Theme.Caption(width: 380).Tinted(Theme.Lilac).Localized(headingKey), content);

    static UnitCardArena UnitCard()
    {
        var card = UnitParts.Frame(200, 226, lightY: 24).With(
            UnitParts.Portrait(144).At(y: 28).As(out var icon),
            Theme.Lettering(30, width: 190).At(Anchor.Bottom, y: 46).As(out var name));
        // The frame is both the root that carries the component and the background handed to it
        // for colouring.
        return new UnitCardArena { Icon = icon, NameLabel = name, ColorBackround = [card] }.On(card);
    }

    static Button BattleButton(out Picture hint) =>
        Theme.Button(Tone.Gold, Theme.Row(20, Theme.Icon("swords", 104), Theme.Title().Hugging().Localized("Arena.Battle")))
            .Sized(660, 176).At(y: ActionY).With(Theme.Badge().As(out hint));

    static Widget Locked() => Theme.Layer(
        Theme.Glow(Theme.Ink.WithAlpha(0.7f), 560).At(y: IslandY),
        Theme.Icon("lock", 220).At(y: IslandY),
        Status("lock", Color.White, "Arena.Locked"));

    static Picture Status(string icon, Color iconColor, string key) => Theme.Piece("pill").Sized(900, 120).At(y: ActionY).With(
        Theme.Row(18, Theme.Icon(icon, 76).Tinted(iconColor), Theme.Lettering(42).Hugging().Localized(key)));
}
