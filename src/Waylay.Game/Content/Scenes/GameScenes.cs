namespace Waylay.Game.Content;

public static class GameScenes
{
    /// <summary>The game starts in the first, and a player without a last played scene goes on to the second.</summary>
    public static IReadOnlyList<SceneDefinition> InBuildOrder { get; } =
    [
        new(SceneNames.Boot, BootScene.Build),
        new(SceneNames.Hub, HubScene.Build),
        new(SceneNames.Grid, GridScene.Build),
        new(SceneNames.Intro, IntroScene.Build),
        new(SceneNames.Raid, RaidScene.Build),
        new(SceneNames.Camp, CampScene.Build),
    ];
}
