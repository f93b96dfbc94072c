namespace Waylay.Game.Camp;

/// <summary>Leads from the camp back to the hub.</summary>
public sealed class HomeButton : Component
{
    protected override void OnCreated() => Require<Button>().Clicked.Add(() => LoadingScreen.Required.CoverAndLoad(SceneNames.Hub));
}
