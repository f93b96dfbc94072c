/*
 * Makes the stacked-wagon bar usable on bomb wagons and exposes the wagon publicly.
 */
namespace Waylay.Game.Battle;

public sealed class CaravanBombContextUI : StackedWagonContextUI<CombatWagonControllerBomb>
{
    public CombatWagonControllerBomb CombatWagonControllerBomb => Wagon;
}
