/*
 * Checks that a widget's vertical offset grows by the banner's height while the banner shows and
 * returns afterwards.
 */
namespace Waylay.Tests;

public sealed class BannerOffsetTests
{
    [Fact]
    public void A_widget_is_lifted_only_while_a_banner_shows()
    {
        using var game = TestGame.InSceneOf(() => [SceneKit.Interface(new Widget().At(y: 10).With(new BannerVerticalOffset()))]);
        var widget = Stage.Find<BannerVerticalOffset>()!.Require<Widget>();
        AdStatus.Current.BannerHeight = 50;
        // The offset goes from 10 to 10 + 50 = 60. The repeated false shows that the lift does not
        // add up, and null counts as hidden.
        foreach (var (hidden, height) in new (bool?, float)[] { (null, 10), (false, 60), (false, 60), (true, 10) })
        {
            AdStatus.Current.BannerHidden = hidden;
            game.Step();
            Assert.Equal(height, widget.Offset.Y);
        }
    }
}
