namespace Waylay.Game.Battle;

/// <summary>Pays gold at once, which the player keeps however the raid ends.</summary>
public sealed class CombatWagonControllerTreasure : CombatWagonControllerStandard
{
    [IconName] const string GoldIcon = "sc_icon";

    const int Coins = 5;

    protected override void OnDeath(HPController hp, bool fromDestroy)
    {
        base.OnDeath(hp, fromDestroy);
        if (fromDestroy) return;
        PlayerData.EarnSC(Battlefield.Config.WagonTreasureAmount);
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        BurstIcons(GoldIcon, Coins);
    }
}
