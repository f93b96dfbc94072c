namespace Waylay.Game.Battle;

static class SilverPrice
{
    /// <summary>White when the player can pay it, red when not.</summary>
    public static void Show(Label label, int price)
    {
        label.Text = ConversionUtils.ToAA(price, 2);
        label.Color = Battlefield.HasSilver(price) ? Color.White : new Color(1, 0, 0);
    }
}
