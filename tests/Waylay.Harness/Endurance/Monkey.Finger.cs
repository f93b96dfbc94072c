namespace Waylay.Harness;

// What it does with the pointer.
public sealed partial class Monkey
{
    readonly Dictionary<string, int> tapsByButton = [];

    Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    void TapAnywhere() => TapAt(AnyPoint());

    void TapButton()
    {
        if (ChooseButton() is { } button) TapAt(game.ScreenPoint(button));
        else TapAnywhere();
    }

    // The second tap is aimed before the first has had any effect. It is often the same button: a double click.
    void TapTwoButtonsAtOnce()
    {
        if (ChooseButton() is not { } first || (Chance(0.5f) ? first : ChooseButton()) is not { } second) return;
        foreach (var point in (Vector2[])[game.ScreenPoint(first), game.ScreenPoint(second)])
        {
            game.App.Input.MoveTo(point);
            game.App.Input.Press();
            game.App.Input.Release();
            game.Step(random.Next(8));
        }

        game.Step(4);
    }

    void TapThing() => TapAt(SomeThing());

    void DragThing() => Drag(SomeThing(), SomeThing());

    // Now and then it ends outside the window.
    void DragAnywhere() => Drag(AnyPoint(), AnyPoint() * 1.4f - Screen.Size * 0.2f);

    void TurnWheel() => game.Roll(random.Next(-12, 13), AnyPoint());

    /// <summary>Takes hold of something, and lets anything happen before it lets go.</summary>
    void Fumble()
    {
        game.Press(Chance(0.3f) && ChooseButton() is { } button ? game.ScreenPoint(button) : SomeThing());
        game.MoveTo(Chance(0.5f) ? Pointer.Position : SomeThing(), random.Next(1, 10));
        if (MayRestart && Chance(0.04f)) CloseAndReopen();
        else Pick<Action>([Dawdle, Dawdle, TurnWheel, Minimise, JumpClock, ClickOtherButton])();
        game.Step();
        game.Release();
    }

    void ClickOtherButton()
    {
        game.App.Input.Press(PointerButton.Secondary);
        game.MoveTo(AnyPoint());
        game.App.Input.Release(PointerButton.Secondary);
    }

    void Dawdle() => game.Run(random.NextSingle() * 3);

    void TapAt(Vector2 point)
    {
        if (InputDispatcher.Current?.WidgetAt(point)?.FindAbove<Button>() is { } button && Willingness(button) == 0) return;
        game.Press(point);
        game.Step(Chance(0.1f) ? random.Next(60) : random.Next(4));
        game.Release();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.MoveTo(to, random.Next(1, 20));
        game.Step(Chance(0.2f) ? random.Next(90) : random.Next(3));
        game.Release();
    }

    /// <summary>One that a tap would reach. The less it has been tapped the likelier, which is what leads everywhere.</summary>
    Button? ChooseButton()
    {
        var buttons = Stage.FindAll<Button>().FindAll(game.CanTap);
        buttons.ForEach(button => coverage.NoteSeen(NameOf(button)));
        if (buttons.Count == 0) return null;

        var chosen = Pick(buttons, button => 1f / (1 + tapsByButton.GetValueOrDefault(NameOf(button))));
        tapsByButton[NameOf(chosen)] = tapsByButton.GetValueOrDefault(NameOf(chosen)) + 1;
        if (!Chance(Willingness(chosen))) return null;
        coverage.NoteTapped(NameOf(chosen));
        Remember($"  {NameOf(chosen)}");
        return chosen;
    }

    // Or it would spend its time going in and out of the settings and the side modes, and seldom keep a save for long.
    float Willingness(Button button)
    {
        if (DeletesData(button)) return Restarts ? 0.1f : 0;
        return LeadsHome(button) || button == SettingsPanel.Instance?.SettingsHUDButton
            || button.FindAbove<SideModeBuildingContextUI>() is not null ? 0.25f : 1;
    }

    /// <summary>Buttons have no names, so one goes by the behaviour that it belongs to and by its place in that.</summary>
    string NameOf(Button button)
    {
        var places = "";
        for (SceneObject? part = button; part is not null; places = $"/{part.PlaceInParent}{places}", part = part.Parent)
        {
            if (part.Components.FirstOrDefault(IsOwner) is { } owner) return owner.GetType().Name + places;
        }

        return game.SceneName + places;

        static bool IsOwner(Component part) =>
            part is IGamePanelController or ContextUI or HomeButton or YesNoPanel or ConfirmationPanel or GDPRPanel
            || part.GetType().Name.Contains("Card") || part.GetType().Name.EndsWith("HUD", StringComparison.Ordinal);
    }

    static bool DeletesData(Button button) => button == SettingsPanel.Instance?.DeleteDataButton;

    static bool LeadsHome(Button button) => button.Get<HomeButton>() is not null || button == Stage.Find<GridHUD>()?.HomeButton;

    /// <summary>Where a card, a piece or a cell is. A kind is drawn first, or the many cells would drown the few cards.</summary>
    Vector2 SomeThing()
    {
        var kinds = Stage.FindAll<Component>()
            .Where(part => part is UnitCardCombat or BoardItemController or PathTileController or InputSelectable)
            .Where(part => part.IsRunning)
            .GroupBy(part => part.GetType(), game.ScreenPoint)
            .Select(kind => kind.Where(Screen.Area.Contains).ToList())
            .Where(points => points.Count > 0)
            .ToList();
        return kinds.Count == 0 || Chance(0.2f) ? AnyPoint() : Pick(Pick(kinds));
    }
}
