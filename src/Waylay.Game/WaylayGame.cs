namespace Waylay.Game;

/// <summary>The way in, for the window and for tests alike.</summary>
public static class WaylayGame
{
    public static string Version => typeof(WaylayGame).Assembly.GetName().Version!.ToString(3);

    public static ResourceLibrary Resources { get; } = ResourceLibrary.EmbeddedIn(typeof(WaylayGame).Assembly);

    /// <summary>Reads the save; the boot scene loads with the first step.</summary>
    /// <param name="extraScenes">Follow the game's own in build order.</param>
    public static App Start(Platform platform, GameServices services, params IEnumerable<SceneDefinition> extraScenes)
    {
        var app = new App(platform, [.. GameScenes.InBuildOrder, .. extraScenes]);
        Json.UseTypes(StoredTypes.Default);
        services.Install();
        SessionDataController.OnBeforeSceneLoadRuntimeMethod();
        return app;
    }
}
