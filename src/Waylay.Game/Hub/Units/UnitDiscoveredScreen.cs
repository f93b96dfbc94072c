/*
 * Fills the panel with a unit's portrait, name, description and colour before opening it through
 * the inherited parameterless Display, so that it never opens on the unit shown before;
 * OnSingletonInit wires the close button.
 */
namespace Waylay.Game.Hub;

/// <summary>Announces a unit whose first card has just been found.</summary>
public sealed class UnitDiscoveredScreen : GamePanelController<UnitDiscoveredScreen>
{
    public required Button CloseButton { get; init; }
    public required Picture UnitIcon { get; init; }
    public required Picture BackColor { get; init; }
    public required Label UnitName { get; init; }
    public required Label UnitDescription { get; init; }

    public void Display(UnitData unitData)
    {
        UnitIcon.Sprite = unitData.Portrait;
        UnitName.Text = unitData.Name;
        UnitDescription.Text = unitData.Description;
        BackColor.Tint = Utils.GetHtmlColor(unitData.ColorCode);
        Haptics.Heavy();
        Display();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        CloseButton.Clicked.Add(Close);
    }
}
