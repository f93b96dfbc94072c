/*
 * Plays the intro slides and the character dialogs by tapping, and checks how typed text, page
 * turns and repeat showings respond. A tap on text that is still being typed completes it, and the
 * next one moves on, so the tests depend on how long the game runs between taps. The intro tests
 * start the whole game and wait for its scene, while the dialog tests build a small scene through
 * WithDialogs.
 */
using System.Globalization;

namespace Waylay.Tests;

public sealed class StoryTests
{
    /// <summary>
    /// French writes decimals with a comma, so the intro is also played under a culture whose
    /// number format differs.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("fr-FR")]
    public void The_intro_types_turns_by_taps_and_leads_to_the_hub(string culture)
    {
        using var game = new TestGame(new TestSetup { Culture = CultureInfo.GetCultureInfo(culture) });
        game.RunUntil(() => game.SceneName == SceneNames.Intro);
        var intro = Stage.Find<IntroSlidesPanel>()!;
        foreach (var slide in intro.Slides)
        {
            // The slide is still flying in, so this tap counts for nothing.
            game.Tap(Screen.Centre);
            // One second is enough for the slide to land and some of its text to appear. Still
            // being on the same slide with part of the text shows that the early tap did nothing.
            game.Run(1);
            Assert.Same(slide, intro.GetCurrentSlide());
            Assert.InRange(intro.Description.RevealedCharacters, 5, 30);
            Assert.False(intro.Description.Overflows);

            game.Tap(Screen.Centre);
            Assert.Equal(intro.Description.Text.Length, intro.Description.RevealedCharacters);
            game.Tap(Screen.Centre);
        }

        game.RunUntilIn(SceneNames.Hub);
        Assert.Empty(game.Warnings);
    }

    // On a wide window the screen has room beside it, where a tap still moves the story on unless a dialog lies over it.
    [Fact]
    public void Taps_on_a_dialog_or_beside_it_leave_the_story_under_it_alone()
    {
        using var game = new TestGame();
        game.RunUntil(() => game.SceneName == SceneNames.Intro);
        var intro = Stage.Find<IntroSlidesPanel>()!;
        // Lets the first slide land and start typing, so that a tap reaching it would complete the
        // text and be noticed.
        game.Run(0.6f);
        var beside = new Vector2(-40, Screen.Height / 2);

        ConfirmationPanel.Required.Show("Save lost", "", null);
        game.Tap(beside);
        game.Tap("OK");
        // A partly typed text proves that neither the tap beside the dialog nor the one on its
        // button got through.
        Assert.InRange(intro.Description.RevealedCharacters, 1, intro.Description.Text.Length - 1);

        game.Tap(beside);
        Assert.Equal(intro.Description.Text.Length, intro.Description.RevealedCharacters);
        Assert.Same(intro.Slides[0], intro.GetCurrentSlide());
    }

    [Fact]
    public void A_dialog_takes_a_tap_to_complete_each_page_and_one_to_turn_it()
    {
        using var game = WithDialogs(() =>
        [
            new("talk", Conversations.Maple("Intro.Village"), Conversations.Baron("Intro.Baron")),
            new("other", Conversations.Maple("Intro.Ambush")),
        ]);
        var panel = DialogPanelController.Required;
        panel.PlayDialog("talk");
        // Asked for while the first dialog is showing, this one must neither replace it nor follow
        // it: the second page is still the Baron's, and the panel closes after that.
        panel.PlayDialog("other");
        game.Run(0.6f);

        game.Tap(Screen.Centre);
        Assert.Equal(("Maple", panel.Description.Text.Length), (panel.Title.Text, panel.Description.RevealedCharacters));
        game.Tap(Screen.Centre);
        Assert.Equal([false, true], panel.Characters.Select(portrait => portrait.Active));

        // Five seconds let the page finish typing by itself, so a single tap is enough to close
        // it.
        game.Run(5);
        game.Tap(Screen.Centre);
        // Closing is animated, so the panel still counts as active right after the tap and is gone
        // 0.4 seconds later.
        Assert.True(panel.IsActive());
        game.Run(0.4f);
        Assert.False(panel.IsActive() || panel.Container.Active);
    }

    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    public void A_dialog_shows_always_once_a_run_or_once_a_save(bool cached, bool persisted, int expectedShowings)
    {
        using var game = WithDialogs(() =>
            [new("talk", Conversations.Maple("Intro.Village")) { CacheCompletion = cached, PersistCompletion = persisted }]);
        var (scene, showings) = (game.SceneName, 0);
        void Ask()
        {
            DialogPanelController.Required.PlayDialog("talk");
            if (DialogPanelController.Required.IsActive()) showings++;
            // Closed without animation, so the next request finds the panel free at once.
            DialogPanelController.Required.CloseDialog(animate: false);
        }

        Ask();
        Ask();
        PlayerData.Save();
        game.Restart();
        game.RunUntilIn(scene);
        Ask();
        // Two requests come before the restart and one after it. Without caching that makes 3
        // showings, with caching one per run makes 2, and with the completion saved as well only
        // the first remains.
        Assert.Equal(expectedShowings, showings);
    }

    /// <summary>
    /// The dialogs come as a function so that they are created inside the scene builder rather than
    /// before the game exists.
    /// </summary>
    static TestGame WithDialogs(Func<DialogDataManager.DialogData[]> dialogs) =>
        TestGame.InSceneOf(() => [SceneKit.Interface(CharacterDialog.Build(new() { DialogDatas = dialogs() }))]);
}
