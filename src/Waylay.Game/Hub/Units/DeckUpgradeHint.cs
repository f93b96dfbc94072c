namespace Waylay.Game.Hub;

/// <summary>Shows a finger on a deck slot while its unit could be improved and nothing else is being done.</summary>
public sealed class DeckUpgradeHint : Component
{
    public required DeckSlot Slot { get; init; }
    public required SceneObject TargetFinger { get; init; }

    bool IsDue => Slot is { unit.NotifContainer.Active: true, Pointer.Active: false } && !UnitInfoPanel.Required.IsOpen();

    protected override void OnFrame()
    {
        if (TargetFinger.Exists()) TargetFinger.Active = IsDue;
        else Remove();
    }
}
