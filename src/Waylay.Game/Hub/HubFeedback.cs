namespace Waylay.Game.Hub;

/// <summary>How every screen of the hub answers a purchase or a reward.</summary>
public static class HubFeedback
{
    public const float BumpSeconds = 0.3f;

    [IconName] public const string GoldIcon = "sc_icon";

    const int CurrencyIcons = 5;
    const float CurrencyFlightSeconds = 0.75f;

    /// <summary>Springs from a scale to full size.</summary>
    public static Tween Bump(SceneObject part, float fromScale)
    {
        Tween.CancelAll(part, complete: true);
        return Tween.Scale(part.Scaled(fromScale), 1, BumpSeconds).Eased(Ease.OutBack);
    }

    /// <param name="layer">Holds the icons, so it has to outlast the screen that pays them.</param>
    public static void ScatterCurrency(string icon, SceneObject from, SceneObject? layer)
    {
        AudioController.Instance?.Play2DAudioClip("coin_earn", rangePitch: true);
        Utils.BurstIcons(icon, from.Position, layer, moveTo: null, CurrencyIcons, CurrencyFlightSeconds);
    }

    public static void ShowPrice(Label label, int price, bool affordable) =>
        (label.Text, label.Color) = (ConversionUtils.ToAA(price, 2), affordable ? Color.White : new(1, 0, 0));
}
