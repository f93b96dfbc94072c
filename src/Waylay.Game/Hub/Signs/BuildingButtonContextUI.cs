/*
 * Binds its button once, on creation, to the OnSelect that a derived sign supplies.
 */
namespace Waylay.Game.Hub;

/// <summary>A sign that leads somewhere.</summary>
public abstract class BuildingButtonContextUI : BuildingSignContextUI
{
    public required Button Button { get; init; }

    public abstract void OnSelect();

    protected override void OnCreated() => Button.Clicked.Add(OnSelect);
}
