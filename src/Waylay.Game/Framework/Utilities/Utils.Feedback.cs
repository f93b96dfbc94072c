namespace Waylay.Game.Framework;

// Floating texts, flashes and bursts of icons.
public static partial class Utils
{
    [ContextUIId] public const string FloatingTextId = "floating_text";
    [TemplateId] public const string BurstIconTemplateId = "icon_template";

    const float SpriteFlashSeconds = 0.5f;
    const float SecondsBetweenBurstIcons = 0.05f;
    const float ArrivedIconScale = 0.3f;

    /// <summary>An icon scatters by the width of the screen, divided by a number between these.</summary>
    const float FarthestScatter = 5, NearestScatter = 10;

    // A larger burst would be one long buzz.
    const int MostIconsWithHaptics = 19;

    public static FloatingTextContextUI DisplayFloatingText(
        string text, Vector3 worldPosition, string contextUI, bool firstSiblings)
    {
        var widget = ContextUIController.Required
            .AddFloatingContextUI<FloatingTextContextUI>(worldPosition, contextUI, firstSiblings);
        widget.SetText(text);
        return widget;
    }

    /// <summary>In the middle of the screen, over the interface.</summary>
    public static FloatingTextContextUI DisplayOverlayFloatingText(string text, string contextUI) =>
        DisplayFloatingText(text, Camera.Main!.ScreenToWorld(Screen.Centre, depth: 1), contextUI, firstSiblings: false);

    /// <summary>An amount of gold that was earned.</summary>
    public static FloatingTextContextUI DisplaySCFloatingText(
        long value, Vector3 worldPosition, string contextUI, bool firstSiblings) =>
        DisplayFloatingText(Gain(value), worldPosition, contextUI, firstSiblings);

    public static FloatingTextContextUI DisplayOverlaySCFloatingText(long value, string contextUI) =>
        DisplayOverlayFloatingText(Gain(value), contextUI);

    /// <summary>An amount that was won, as "+1.5K".</summary>
    public static string Gain(long value) => "+" + ConversionUtils.ToAA(value, 2);

    public static void FlashToon(SceneObject? target) => target.IfExists()?.Get<ToonMaterialFlasher>()?.Flash(0);

    public static void FlashSprite(SceneObject? target) =>
        target.IfExists()?.GetOrAdd<ColorOverlayFlasher>().Flash(Color.White, SpriteFlashSeconds);

    /// <inheritdoc cref="BurstIcons"/>
    public static void BurstIconsFromWorld(
        string icon, Vector3 worldPosition, SceneObject? parent, SceneObject? moveTo, int count, float AnimationTime,
        float scale = 1, string highlightText = "")
    {
        if (!CameraController.HasInstance()) return;
        var screenPosition = CameraController.Required.Camera.WorldToScreen(worldPosition).WithZ(0);
        BurstIcons(icon, screenPosition, parent, moveTo, count, AnimationTime, scale, highlightText);
    }

    /// <summary>
    /// Scatters icons from a point. They then fly to <paramref name="moveTo"/>, if there is one, over all that is shown but
    /// beneath a panel that opens while they fly.
    /// </summary>
    public static void BurstIcons(
        string icon, Vector3 screenPosition, SceneObject? parent, SceneObject? moveTo, int count, float AnimationTime,
        float scale = 1, string highlightText = "")
    {
        var sprite = GetIcon(icon);
        var template = StaticScriptable<TemplateConfig>.Required.GetTemplate(BurstIconTemplateId);
        for (var i = 0; i < count; i++)
        {
            if (template.Build().Get<IconController>() is not { } flyer) continue;
            var flying = (parent ?? ContextUIController.Required.ParentLastSiblings).Add(flyer.Object.Scaled(scale));
            flying.Position = screenPosition;
            if (flying is Widget widget) widget.Floating = true;
            flyer.Init(sprite, highlightText);

            var spread = Rng.InDisc().Unit() * Screen.Width / Rng.Float(FarthestScatter, NearestScatter);
            Tween.Move(flyer, screenPosition + spread.AtDepth(), AnimationTime).Eased(Ease.OutExpo)
                .Delayed(i * SecondsBetweenBurstIcons)
                .Then(() => GatherIcon(flyer.Object, moveTo.IfExists(), AnimationTime, count <= MostIconsWithHaptics));
        }
    }

    static void GatherIcon(SceneObject icon, SceneObject? target, float seconds, bool haptics)
    {
        if (target is not null) Tween.Move(icon, target.Position, seconds).Eased(Ease.InOutExpo);
        Tween.Scale(icon, ArrivedIconScale, seconds).Eased(Ease.InBack).Then(() =>
        {
            AudioController.Instance?.Play2DAudioClip("pop", rangePitch: true);
            if (haptics && target is not null) Haptics.Light();
            icon.Destroy();
        });
    }
}
