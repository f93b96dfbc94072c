namespace Waylay.Game.Battle;

/// <summary>The lives at stake, at the end of the road while the caravan drives.</summary>
public sealed class RoadExitContextUI : ContextUI
{
    public required IReadOnlyList<LifeComponent> CombatLivesIcons { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        Container!.Active = false;
    }

    public override void UpdateContextUI()
    {
        Container!.Active = Battlefield.IsCombatPhase && !Gameplay.IsPaused;
        base.UpdateContextUI();
        if (Container.Active) LifeComponent.Show(CombatLivesIcons, Battlefield.Rounds.CurrentLives);
    }
}
