namespace Waylay.Game.Framework;

// What the hub's badges suggest doing next.
public sealed partial class SceneCache
{
    public bool CanUpgradeAnyUnit()
    {
        var units = DataLoader.Instance.SortedUnitData;
        for (var i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            if (unit.CanStarLevelUp(0) || (unit.IsUnlocked() && PlayerData.HasSC(unit.GetCost(unit.GetLevel())))) return true;
        }

        return false;
    }
}
