namespace Waylay.Game.Content;

public static class HubScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        SceneKit.FrontCamera(Color.Black),
        SceneKit.Interface(Wallet.Build(), Settings.MenuButton().As(out var menu), Settings.Build(menu), CharacterDialog.Build(), Modals.Build()),
        LoadingCover.Build(),
        SceneKit.Connectivity(),
        SceneKit.Main(returnTo: SceneNames.Hub),
    ];
}
