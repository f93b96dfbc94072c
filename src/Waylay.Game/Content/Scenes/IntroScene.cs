namespace Waylay.Game.Content;

public static class IntroScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        SceneKit.FrontCamera(Color.Black),
        LoadingCover.Build(),
    ];
}
