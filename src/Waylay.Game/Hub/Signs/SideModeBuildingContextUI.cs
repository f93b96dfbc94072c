namespace Waylay.Game.Hub;

/// <summary>The way to a mode with a scene of its own.</summary>
public sealed class SideModeBuildingContextUI : BuildingButtonContextUI
{
    public required string SceneName { get; init; }

    public override void OnSelect() => LoadingScreen.Required.CoverAndLoad(SceneName);
}
