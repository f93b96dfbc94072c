namespace Waylay.Game.Battle;

/// <summary>The opponent's portrait, over the head of their caravan while it is on the road.</summary>
public sealed class CombatWagonHeadContextUI : ContextUI
{
    public required Picture OpponentProfile { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        OpponentProfile.Sprite = Battlefield.Opponent.GetProfileIcon();
        Container!.Active = false;
    }

    public override void UpdateContextUI()
    {
        Container!.Active = Battlefield.IsCombatPhase;
        base.UpdateContextUI();
    }
}
