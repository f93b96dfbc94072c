namespace Waylay.Harness;

/// <summary>The whole game, from its boot scene on.</summary>
public sealed partial class TestGame : TestRun
{
    /// <summary>The name of the scene that <see cref="InSceneOf"/> makes.</summary>
    public const string TestScene = "Test_Scene";

    readonly TestSetup setup;
    int starts;

    /// <summary>Starts a new player's game and takes no step yet.</summary>
    public TestGame(TestSetup? setup = null)
    {
        this.setup = setup ?? new TestSetup();
        App = Launch();
        foreach (var (key, value) in this.setup.Save) Database.Instance.SetData(key, value, save: true);
    }

    public string SaveFile => DataFolder + Database.FILENAME;

    /// <summary>A player who has seen the intro, booted into a scene whose cover has lifted.</summary>
    public static TestGame In(string scene, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        Database.Instance.SetData(BootLoader.IntroSeenKey, true, save: true);
        Database.Instance.SetData(PlayerData.LAST_PLAYED_SCENE, scene, save: true);
        game.RunUntilIn(scene);
        return game;
    }

    /// <summary>A scene made for the test, beside the systems that every scene has.</summary>
    public static TestGame InSceneOf(Func<SceneMember[]> build, TestSetup? setup = null) => In(
        TestScene,
        (setup ?? new TestSetup()) with { ExtraScenes = [new(TestScene, () => [SceneKit.Systems(), .. build()])] });

    /// <summary>Runs until a scene is loaded and its cover has lifted.</summary>
    public void RunUntilIn(string scene) =>
        RunUntil(() => SceneName == scene && LoadingScreen.Instance is not { Container.Active: true }, what: $"in {scene}");

    /// <summary>Closes the window as a player would and starts again on the same save, taking no step yet.</summary>
    /// <param name="whileClosed">Runs between the two.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.Quit();
        KillAndRestart(whileClosed);
    }

    /// <summary>Like <see cref="Restart"/> after a power cut: the game gets no notice.</summary>
    public void KillAndRestart(Action? whileClosed = null)
    {
        App.Dispose();
        whileClosed?.Invoke();
        App = Launch();
    }

    App Launch() =>
        WaylayGame.Start(PlatformFor(setup) with { Seed = setup.Seed + starts++ }, setup.Services(), setup.ExtraScenes);
}
