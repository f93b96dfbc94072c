namespace Waylay.Game.Content;

public static class GridScene
{
    /// <summary>Half the height of the view at the start: the board's seven columns and a margin fill its width.</summary>
    public const float Zoom = 7.4f;

    /// <summary>The wallet, the area's name and the home button take this much of the top of the screen.</summary>
    public const float TopBarHeight = 170;

    const float ClosestZoom = 5, FarthestZoom = 11;

    /// <summary>How far beyond an area's lowest row the camera rests.</summary>
    const float LookAhead = 3;

    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        Rig(),
        SceneKit.Interface(FirstMerge(), Wallet.Build(), Hud(), Modals.Build()),
        new SceneObject("Board").With(new InputSelection(), new GridLevelLoader(), new GridHighlightController()),
        GardenScenery.Build(),
        LoadingCover.Build(),
        SceneKit.Main(returnTo: SceneNames.Grid),
    ];

    static CameraController Rig()
    {
        var rig = SceneKit.TopDownCamera(GardenScenery.Ground);
        var land = GardenScenery.Extent;
        rig.Object.Placed(z: LookAhead);
        rig.Camera.OrthographicSize = Zoom;
        rig.worldBoundary = new(land.Centre.X, land.Centre.Y, land.Width, land.Height);
        rig.zoomBoundary = new(ClosestZoom, FarthestZoom);
        rig.ignoreBoundaries = rig.disableControl = rig.disableZoom = false;
        return rig;
    }

    static GridHUD Hud()
    {
        var layer = Theme.Layer(
            Theme.Piece("pill").Sized(420, 124).At(Anchor.Top, 90, -86).With(
                Theme.Caption(width: 350).At(y: 26).As(out var area),
                Theme.Bar(330, 42, Theme.Green, out var owned).At(y: -24).As(out var bar)),
            Theme.HomeButton().At(Anchor.TopRight, -86, -82).As(out var home));
        return new GridHUD { HomeButton = home, AreaLabel = area, OwnedBar = bar, OwnedLabel = owned }.On(layer);
    }

    static Widget FirstMerge()
    {
        var hand = new Widget("Hand").With(Theme.Piece("ring").Sized(130).Tinted(Theme.Gold), TapMarks.Glove().Scaled(0.8f));
        return Theme.Layer(
            hand,
            Theme.Sign(800, "Grid.FirstMerge").At(Anchor.Bottom, y: 110).With(new BannerVerticalOffset()),
            new Finger { EventCompletionId = FirstMergeHint.StepId },
            new FirstMergeHint { Hand = hand });
    }
}
