/*
 * Takes the number from the count of ArenaInfos at each Setup, so the goal follows the data: 10
 * arenas give 10.
 */
namespace Waylay.Game.Hub;

/// <summary>Names the goal: the top of the ladder.</summary>
public sealed class TowerBuildingContextUI : BuildingSignContextUI
{
    public required Label text { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        text.Text = Texts.Format("Hub.ReachArena", DataLoader.Instance.ArenaInfos.Count);
    }
}
