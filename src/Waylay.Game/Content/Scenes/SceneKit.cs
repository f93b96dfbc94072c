namespace Waylay.Game.Content;

/// <summary>The objects that scenes have in common.</summary>
public static class SceneKit
{
    const float CameraDistance = 50;

    /// <summary>Comes first in every scene, so that whatever is created after it finds the configuration.</summary>
    public static SceneObject Systems() => new SceneObject("Systems").With(
        new ScriptableInstance { scriptableMap = PerRun<GameAssets>.Value.All },
        new ToonMaterialFlasherController(),
        new AutoDestroyController(),
        new CameraHighlightController(),
        Sounds.Controller());

    /// <param name="returnTo">The scene that the next start opens when the game is closed in this one.</param>
    public static Main Main(string returnTo) =>
        new Main { LevelId = returnTo }.On(new SceneObject("Main").With(new BannerController(), new SaveTroubleNotice()));

    /// <summary>The scene's main interface root, with its input dispatcher. Later members lie over earlier ones.</summary>
    public static WidgetRoot Interface(params IEnumerable<SceneMember> members) =>
        new WidgetRoot("Interface") { Tag = InterfaceRoot.Tag }
            .With(new InputDispatcher(), new ContextUIController())
            .With(members);

    public static InternetConnectivityCheck Connectivity() => new InternetConnectivityCheck().On(new SceneObject("Connectivity"));

    /// <summary>A fixed camera that looks along +z at the x-y plane.</summary>
    public static CameraController FrontCamera(Color background) =>
        Rig(new Camera { Background = background }.Placed(z: -CameraDistance));

    /// <summary>A fixed camera that looks straight down at the ground.</summary>
    public static CameraController TopDownCamera(Color background) =>
        Rig(new Camera { Background = background }.Placed(y: CameraDistance).Turned(x: 90));

    public static CameraController Rig(Camera camera) =>
        new CameraController { Camera = camera, ignoreBoundaries = true, disableControl = true }
            .On(new SceneObject("Camera rig").With(camera));
}
