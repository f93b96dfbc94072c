/*
 * Photographs the intro slides, the loading covers and the dialogs of the hub and of the early
 * raids. Intro and Dialogs share one rhythm: let the text run for TypingSeconds, take the picture,
 * then tap the centre of the screen to go on. Dialogs are played by id from the data of the dialog
 * box in the running scene, so each scene is gone through separately by Pages.
 */
namespace Waylay.Playtest;

static class StoryAlbum
{
    const float TypingSeconds = 6;

    public static void Intro(Shoot shoot)
    {
        var game = shoot.Start(setup => new TestGame(setup));
        game.RunUntil(() => game.SceneName == SceneNames.Intro);
        // Slides count from 1 to match the picture names, so three slides give intro-1 to intro-3.
        for (var slide = 1; slide <= Stage.Find<IntroSlidesPanel>()!.Slides.Length; slide++)
        {
            shoot.Take($"intro-{slide}", after: TypingSeconds);
            game.Tap(Screen.Centre);
        }
    }

    public static void Covers(Shoot shoot)
    {
        shoot.StartInQuietHub();
        // The covers are called up directly over a running hub, with no scene change behind them.
        LoadingScreen.Required.Fade(true, null, time: 0.1f, fadeinDelay: 0);
        shoot.Take("cover");
        LoadingScreen.Required.FadeAd(true, null, time: 0.1f, fadeinDelay: 0);
        shoot.Take("cover-ad");
    }

    /// <summary>Every page that a character speaks. The camp's are among the hub's.</summary>
    public static void Dialogs(Shoot shoot)
    {
        Pages(shoot, shoot.StartIn(SceneNames.Hub), "dialog");
        for (var wins = 0; wins < TestGame.PastTheLessons; wins++)
        {
            // Start calls the lambda at once, so it sees the current wins. Zero wins gives the
            // series lesson-1.
            Pages(shoot, shoot.Start(setup => TestGame.InRaid(arena: 0, wins, setup)), $"lesson-{wins + 1}");
        }
    }

    static void Pages(Shoot shoot, TestGame game, string series)
    {
        var box = DialogPanelController.Required;
        foreach (var dialog in box.DialogDataManager.DialogDatas)
        {
            // The scene may have begun one by itself.
            if (box.CurrentDialog is { } begun) TurnPages(begun);
            // Playing a dialog may leave none current, in which case there are no pages to turn
            // and the loop goes on.
            box.PlayDialog(dialog.Id);
            if (box.CurrentDialog is { } asked) TurnPages(asked);
        }

        void TurnPages(DialogDataManager.DialogData dialog)
        {
            // One picture and one tap for each page: a dialog of two texts ends in -1 and -2, and
            // the second tap leaves it.
            for (var page = 1; page <= dialog.Texts.Length; page++)
            {
                shoot.Take($"{series}-{dialog.Id}-{page}", after: TypingSeconds);
                game.Tap(Screen.Centre);
            }

            // Waits until the box either holds a dialog again or has closed, so that the next one
            // is not asked for halfway.
            game.RunUntil(() => box.CurrentDialog is not null || !box.IsActive());
        }
    }
}
