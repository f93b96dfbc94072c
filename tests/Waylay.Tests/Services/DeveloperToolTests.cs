/*
 * Works the developer console and the number keys by typing and tapping, in a game that starts in
 * the hub. The constructor adds the tools as persistent, so that they are still there once a test
 * loads the raid, and RunOption opens the console and taps one option.
 */
namespace Waylay.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    readonly TestGame game = TestGame.In(SceneNames.Hub);

    public DeveloperToolTests() => Stage.AddPersistent(DeveloperTools.Build());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_console_fills_and_empties_the_caravan_and_a_reset_leaves_a_new_player()
    {
        var caravan = CaravanController.Instance;
        RunOption("AddRandomReward");
        Assert.Equal((1, true), (caravan.GetChestCount(), caravan.IsTravelling()));
        RunOption("ForceEndCaravanTravel");
        Assert.True(caravan.CanCollectRewards());
        RunOption("RemoveAllCaravanRewards");
        Assert.True(caravan.IsEmpty());

        RunOption("GainSC");
        RunOption("GainSC");
        // Two gains of int.MaxValue go beyond an int, so this also shows that the wallet does not
        // wrap around.
        Assert.Equal(2L * int.MaxValue, PlayerData.scWallet);
        RunOption("ResetProgress");
        Assert.True(game.App.IsQuitRequested);
        game.Restart();
        game.RunUntilIn(SceneNames.Intro);
        Assert.Equal(0, PlayerData.scWallet);
    }

    [Theory]
    [InlineData("Win", 1)]
    [InlineData("Defeat", 0)]
    public void A_raid_can_be_ended_from_the_console_and_elsewhere_nothing_happens(string option, int wins)
    {
        // Outside a raid the option must do nothing; a win counted here would make the total 2.
        RunOption(option);
        Stage.Load(SceneNames.Raid);
        game.RunUntilIn(SceneNames.Raid);
        RunOption(option);
        Assert.Equal((true, wins), (game.Raid.HasEnded, ArenaController.Instance.TotalWins));
    }

    [Theory]
    [InlineData("407", 407)]
    [InlineData("99999999999", -1)]
    public void A_typed_number_can_be_read_from_half_a_second_after_its_last_digit_for_a_second(string digits, int number)
    {
        foreach (var digit in digits)
        {
            game.App.Input.Type(Key.Digit0 + (digit - '0'));
            // Less than half a second between digits keeps them in one number.
            game.Run(0.4f);
        }

        // Since the last digit 0.4, 0.6, 1.4 and 1.6 seconds have passed, which tests both sides
        // of the span from 0.5 to 1.5.
        foreach (var (wait, expected) in new[] { (0, -1), (0.2f, number), (0.8f, number), (0.2f, -1) })
        {
            game.Run(wait);
            Assert.Equal(expected, NumberKeyInput.Required.CurrentNumber);
        }
    }

    void RunOption(string name)
    {
        game.App.Input.Type(Key.F1);
        game.Tap(name);
    }
}
