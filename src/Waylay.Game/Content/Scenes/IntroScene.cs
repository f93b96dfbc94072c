namespace Waylay.Game.Content;

public static class IntroScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        SceneKit.FrontCamera(Color.Black),
        LoadingCover.Build(),
    ];
}
