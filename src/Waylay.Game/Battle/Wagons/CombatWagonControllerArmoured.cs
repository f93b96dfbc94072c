/*
 * Scales the health it is handed by a configured factor, rounded to whole points, before the
 * standard setup.
 */
namespace Waylay.Game.Battle;

public class CombatWagonControllerArmoured : CombatWagonControllerStandard
{
    public override void Setup(int index, int caravanSize, WagonType wagonType, int wagonHP) =>
        base.Setup(index, caravanSize, wagonType, Scalar.Round(Battlefield.Config.WagonAroumredHPMult * wagonHP));
}
