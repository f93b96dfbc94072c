/*
 * Checks the offline notice and the two kinds of prompts by tapping their buttons in a built
 * interface. Answers are gathered in a list, so an unwanted or repeated callback shows up as an
 * extra entry.
 */
namespace Waylay.Tests;

public sealed class ModalDialogTests
{
    [Fact]
    public void Being_offline_is_mentioned_once_a_run()
    {
        var offline = new TestSetup { WebRequest = _ => Task.FromResult(false) };
        using var game = TestGame.InSceneOf(() => [SceneKit.Interface(Modals.Build()), SceneKit.Connectivity()], offline);
        var notice = ConfirmationPanel.Required;
        game.RunUntil(() => notice.Container.Active, limit: 1);
        Assert.Equal("Oops!", notice.Title.Text);

        game.Tap(notice.ConfirmationButton);
        // Over two minutes offline leave time for further connection checks, none of which may
        // bring the notice back.
        game.Run(130);
        Assert.False(notice.Container.Active);
    }

    [Fact]
    public void Prompts_call_back_only_the_answer_that_was_given()
    {
        using var game = TestGame.InSceneOf(() => [SceneKit.Interface(Modals.Build(), Modals.Consent())]);
        var answers = new List<string>();
        RVConfirmationPanel.Required.Show(() => answers.Add("yes"), () => answers.Add("no"));
        game.Tap(RVConfirmationPanel.Required.NoButton);
        // The panel has already been answered, so this tap must not reach the yes callback.
        game.Tap(RVConfirmationPanel.Required.YesButton);

        var consent = GDPRPanel.Instance!;
        consent.Open(() => answers.Add("accepted"));
        game.Step();
        game.Tap(consent.AcceptButton);
        Assert.Equal(["no", "accepted"], answers);
    }
}
