/*
 * Makes the stacked-wagon bar usable on card wagons and exposes the wagon publicly.
 */
namespace Waylay.Game.Battle;

public sealed class CaravanCardContextUI : StackedWagonContextUI<CombatWagonControllerCard>
{
    public CombatWagonControllerCard CombatWagonControllerCard => Wagon;
}
