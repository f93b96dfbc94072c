namespace Waylay.Game.Battle;

/// <summary>As tough as an armoured wagon, and gives a life back.</summary>
public sealed class CombatWagonControllerLife : CombatWagonControllerArmoured
{
    [IconName] public const string HeartIcon = "icon_heart";

    protected override void OnDeath(HPController hp, bool fromDestroy)
    {
        base.OnDeath(hp, fromDestroy);
        if (fromDestroy) return;
        Battlefield.Rounds.GainLife(1);
        BurstIcons(HeartIcon, 1);
    }
}
