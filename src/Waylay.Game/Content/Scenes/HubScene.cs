namespace Waylay.Game.Content;

public static class HubScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        SceneKit.FrontCamera(Color.Black),
        LoadingCover.Build(),
        SceneKit.Connectivity(),
        SceneKit.Main(returnTo: SceneNames.Hub),
    ];
}
