namespace Waylay.Game.Battle;

/// <summary>A wagon that breaks after a number of hits, however hard they are.</summary>
public abstract class StackedWagon : CombatWagonControllerStandard
{
    /// <summary>The hits it can still take.</summary>
    public int CurrentStacks { get; protected set; }

    public abstract int StartingStacks { get; }

    public override void Setup(int index, int caravanSize, WagonType wagonType, int wagonHP)
    {
        base.Setup(index, caravanSize, wagonType, int.MaxValue);
        CurrentStacks = StartingStacks;
    }

    protected override void OnBeingHit(HPController hp, int damage, SceneObject? source)
    {
        base.OnBeingHit(hp, damage, source);
        if (--CurrentStacks <= 0) Wreck();
    }
}
