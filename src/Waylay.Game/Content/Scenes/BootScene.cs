/*
 * Builds the starting scene: a black view under the loading cover, a connectivity check and the
 * BootLoader.
 */
namespace Waylay.Game.Content;

public static class BootScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        SceneKit.FrontCamera(Color.Black),
        LoadingCover.Build(),
        SceneKit.Connectivity(),
        new BootLoader().On(new SceneObject("Boot")),
    ];
}
