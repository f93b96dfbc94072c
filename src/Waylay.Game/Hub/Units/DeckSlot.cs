/*
 * Fills one place of the deck with a card made from a template, and reports presses by index. Init
 * has to come first, since SetUnit shows nothing without the template. The press event is shared
 * by the slots of a run, so a listener subscribes once and tells them apart by the index.
 */
namespace Waylay.Game.Hub;

/// <summary>One place of the deck in the collection panel.</summary>
public sealed class DeckSlot : Component
{
    const float PopScale = 1.25f, PopSeconds = 0.15f, SettleSeconds = 0.05f;

    int index;
    Template? template;

    /// <summary>Raised with the index of whichever slot was pressed.</summary>
    public static Event<Action<int>> OnSelect => PerRun<Listeners>.Value.Select;

    public required Button Button { get; init; }
    public required SceneObject UnitContainer { get; init; }

    /// <summary>Shows while the player is choosing a slot to replace.</summary>
    public required SceneObject Pointer { get; init; }

    public UnitCard? unit { get; private set; }

    public void Init(int i, Template template)
    {
        (index, this.template) = (i, template);
        SetUnit(UnitDeckController.Instance.GetUnit(i));
    }

    public void SetUnit(string? id)
    {
        unit?.Object.Destroy();
        unit = null;
        if (string.IsNullOrEmpty(id) || template is null) return;

        unit = template.Create<UnitCard>(UnitContainer);
        unit.Init(DataLoader.Instance.GetUnitData(id));
        // The card's Init ticks a unit that is equipped, so the tick has to be taken off
        // afterwards.
        unit.DeckTick.Active = false;

        // Read before the tweens change it: the card grows to 1.25 times this size in 0.15 seconds
        // and is back at 0.2.
        var scale = unit.Object.LocalScale;
        Tween.Scale(unit, scale * PopScale, PopSeconds);
        Tween.Scale(unit, scale, SettleSeconds).Delayed(PopSeconds);
    }

    public void OnClick() => PerRun<Listeners>.Value.Select.Handlers?.Invoke(index);

    protected override void OnCreated()
    {
        Button.Clicked.Add(OnClick);
        Pointer.Active = false;
    }

    sealed class Listeners
    {
        public readonly Event<Action<int>> Select = new();
    }
}
