namespace Waylay.Game.Battle;

/// <summary>A bar over a wagon that fills as the hits it can take are used up.</summary>
public abstract class StackedWagonContextUI<TWagon> : ContextUI where TWagon : StackedWagon
{
    public required Picture FillImage { get; init; }

    protected TWagon Wagon { get; private set; } = null!;

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        FillImage.Filled = 0;
        Wagon = attached!.Require<TWagon>();
    }

    public override void UpdateContextUI()
    {
        Container!.Active = Wagon.CurrentStacks > 0;
        base.UpdateContextUI();
        FillImage.Filled = 1 - (float)Wagon.CurrentStacks / Wagon.StartingStacks;
    }
}
