namespace Waylay.Game.Grid;

/// <summary>What lies on a cell that is not owned: a cloud until its area opens, then bare soil.</summary>
public sealed class CellLock : Component
{
    /// <summary>One for each colour of the checkerboard.</summary>
    public required SceneObject[] Soils { get; init; }

    /// <summary>Inactive as authored.</summary>
    public required SceneObject Cloud { get; init; }

    [EffectId] public required string CloudLiftEffect { get; init; }

    public void Show(GridCell cell)
    {
        var clouded = !cell.IsPurchased && !GridClusterController.Instance.IsOpen(cell.ClusterIndex);
        if (Cloud.Active && !clouded) StaticScriptable<VFXConfig>.Required.Spawn(CloudLiftEffect, Object.Position);
        Cloud.Active = clouded;
        for (var i = 0; i < Soils.Length; i++) Soils[i].Active = !clouded && i == cell.Parity;
    }
}
