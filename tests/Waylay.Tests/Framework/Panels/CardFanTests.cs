/*
 * Checks where ArrangeCards puts a row of cards and how it tilts them, read after 0.3 seconds of
 * running.
 */
namespace Waylay.Tests;

public sealed class CardFanTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 200, 300, 10, new[] { -150f, 0, 150 }, new[] { 10f, 0, -10 })]
    [InlineData(5, 100, 1000, 5, new[] { -200f, -100, 0, 100, 200 }, new[] { 5f, 2.5f, 0, -2.5f, -5 })]
    [InlineData(1, 100, 1000, 5, new[] { 40f }, new[] { 0f })]
    public void Cards_fan_out_from_the_middle_with_the_left_one_leaning_left(
        int count, float cardWidth, float maxWidth, float maxAngle, float[] xs, float[] tilts)
    {
        var cards = Enumerable.Range(0, count).Select(_ => EffectScene.Canvas.Add(new Widget().At(40, 0))).ToList();
        SceneCache.Instance.ArrangeCards(cards, cardWidth, maxWidth, maxAngle);
        game.Run(0.3f);

        Assert.Equal(xs, cards.Select(card => MathF.Round(card.LocalPosition.X, 1)));
        Assert.Equal(tilts, cards.Select(card => MathF.Round(SignedDegrees(card.LocalAngles.Z), 1)));
    }

    /// <summary>
    /// Brings an angle into -180 up to 180: 350 gives 890 % 360 - 180 = -10.
    /// </summary>
    static float SignedDegrees(float angle) => (angle % 360 + 540) % 360 - 180;
}
