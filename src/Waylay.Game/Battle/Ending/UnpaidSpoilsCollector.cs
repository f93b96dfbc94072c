namespace Waylay.Game.Battle;

/// <summary>Pays for a raid whose end screen the player never got to the end of.</summary>
public sealed class UnpaidSpoilsCollector : Component
{
    protected override void OnFirstFrame() => RaidSpoils.Unpaid?.PayAll();
}
