namespace Waylay.Tests;

/// <summary>An empty stage seen from the front, with a canvas.</summary>
static class EffectScene
{
    public static Widget Canvas => InterfaceRoot.Current!;

    /// <param name="extraWidgets">Registered beside the game's own.</param>
    public static TestGame Start(params ContextUIMap[] extraWidgets) => TestGame.InSceneOf(() =>
    {
        var assets = PerRun<GameAssets>.Value.All;
        var index = Array.FindIndex(assets, asset => asset is ContextUIConfig);
        assets[index] = new ContextUIConfig { map = [.. Registries.ContextWidgets().map, .. extraWidgets] };
        return [SceneKit.FrontCamera(Color.Black), SceneKit.Interface()];
    });

    /// <summary>How a sprite is drawn in the present frame.</summary>
    public static Effect EffectOn(Sprite sprite) =>
        new FrameComposer().Compose().Items.ToArray().First(item => item.Sprite == sprite).Effect;
}
