/*
 * Drives the settings panel by taps, as a player would, in a scene that also holds the wallet, the
 * yes/no question, the loading cover and the main objects. The tests restart the game to see what
 * was remembered or deleted, so they look the panels up again through their static properties
 * instead of keeping references.
 */
namespace Waylay.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TestGame game = TestGame.InSceneOf(() =>
    [
        SceneKit.Interface(Wallet.Build(), Settings.MenuButton().As(out var menu), Settings.Build(menu), Modals.Build()),
        LoadingCover.Build(),
        SceneKit.Main(returnTo: Stage.Scene.Name),
    ]);

    static SettingsPanel Panel => SettingsPanel.Required;
    static YesNoPanel Question => YesNoPanel.Required;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Switches_take_effect_and_are_remembered()
    {
        game.Tap(Panel.SettingsHUDButton);
        game.Tap(Panel.MusicToggle);
        game.Tap(Panel.VibrationToggle);
        game.Tap(Panel.SettingsCloseButton);
        Assert.False(Panel.IsOpen());

        var scene = game.SceneName;
        game.Restart();
        game.RunUntilIn(scene);
        Assert.Equal((false, true, false), (Panel.MusicToggle.SwitchedOn, Panel.SoundEffectsToggle.SwitchedOn, Haptics.Enabled));
        // Music was switched off and sound effects were left on, so the second number is the
        // music's volume.
        Assert.Equal(new Vector2(1, 0), AudioController.Required.GetAudioVolumes());
    }

    [Fact]
    public void Deleting_the_data_asks_twice_then_quits_and_the_next_start_is_a_new_players()
    {
        PlayerData.EarnSC(250);
        Assert.Equal("250", WalletHUD.Required.SCText.Text);
        game.Tap(Panel.SettingsHUDButton);
        // The first round ends in No and must leave the game running, which the check at the top
        // of the second round confirms. The second round ends in Yes and quits.
        foreach (var lastAnswer in new[] { Question.NoButton, Question.YesButton })
        {
            Assert.False(game.App.IsQuitRequested);
            game.Tap(Panel.DeleteDataButton);
            Assert.Equal("Are you sure?", Question.Title.Text);
            game.Tap(Question.YesButton);
            game.Run(0.4f);
            // This tap lands on the second question 0.4 seconds after the first answer and must be
            // ignored. The wait of a second further down lets the real answer count.
            game.Tap(Question.YesButton);
            Assert.True(game.Shows("Last Chance!"), "A double click must not answer the second question too.");
            game.Run(1);
            game.Tap(lastAnswer);
        }

        Assert.True(game.App.IsQuitRequested);
        game.Restart();
        game.RunUntilIn(SceneNames.Intro);
        Assert.Equal(0, PlayerData.scWallet);
    }

    [Fact]
    public void Labels_follow_a_change_of_language_and_still_fit()
    {
        game.Tap(Panel.SettingsHUDButton);
        LocalizationService.CurrentLanguage = StaticScriptable<GameConfig>.Required.Languages[1].Code;
        // Opening the question brings its labels into the check for overflow as well.
        game.Tap(Panel.DeleteDataButton);
        var labels = Stage.FindAll<Label>();
        Assert.Contains(labels, label => label.Text == "Réglages");
        Assert.DoesNotContain(labels, label => label.Overflows);
    }
}
