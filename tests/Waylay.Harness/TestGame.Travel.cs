namespace Waylay.Harness;

public sealed partial class TestGame
{
    /// <summary>The scenes that a player sees.</summary>
    public static IReadOnlyList<string> PlayedScenes { get; } =
        [SceneNames.Intro, SceneNames.Hub, SceneNames.Raid, SceneNames.Camp, SceneNames.Grid];

    /// <summary>Changes the scene behind its cover, as the game's buttons do, but from anywhere to anywhere.</summary>
    public void Travel(string scene)
    {
        // Whatever is under way in the scene may lead elsewhere first.
        do
        {
            var left = Stage.Scene;
            if (LoadingScreen.Instance is { } cover) cover.CoverAndLoad(scene);
            else Stage.Load(scene);
            RunUntil(() => Stage.Scene != left);
            RunUntilIn(SceneName);
        }
        while (SceneName != scene);
    }
}
