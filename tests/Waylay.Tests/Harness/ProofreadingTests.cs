/*
 * Checks that TextFaults reports a single fault for a label that overflows its width, runs over
 * the screen's edge, shows a raw key or keeps a placeholder, and none for a readable label or one
 * parked wholly off screen.
 */
namespace Waylay.Tests;

public sealed class ProofreadingTests
{
    [Theory]
    [InlineData("Hello. Well met!", 900, 0, null)]
    [InlineData("Near the edge", 900, 300, null)]
    [InlineData("Put away", 300, 2000, null)]
    [InlineData("Far too long for this", 100, 0, "overflows")]
    [InlineData("Over the edge", 400, 480, "leaves the screen")]
    [InlineData("Raid.Wave", 900, 0, "shows a key")]
    [InlineData("Wave {0}", 900, 0, "placeholder")]
    public void Only_a_text_that_cannot_be_read_is_a_fault(string text, float width, float x, string? fault)
    {
        using var game = TestGame.InSceneOf(() => [SceneKit.Interface(Theme.Text(text, width).At(x: x))]);
        if (fault is null) Assert.Empty(game.TextFaults());
        else Assert.Contains(fault, Assert.Single(game.TextFaults()));
    }
}
