/*
 * Tells the opening story as three tilted pictures with a typed caption, then leads to the hub.
 * Story builds the slides and the caption, and hands both to the IntroSlidesPanel that runs them.
 * The scene has no SceneKit.Main, which adds the save notice in other scenes, so the notice is
 * added here by itself.
 */
namespace Waylay.Game.Content;

public static class IntroScene
{
    public static SceneMember[] Build() =>
    [
        SceneKit.Systems(),
        Sounds.Music("music_hub"),
        SceneKit.FrontCamera(Theme.Plum),
        SceneKit.Interface(Story(), Modals.Build()),
        LoadingCover.Build(),

        // A story for a new player may be one whose save was just lost: they hear why before it begins.
        new SaveTroubleNotice().On(new SceneObject("Save notice")),
    ];

    static IntroSlidesPanel Story()
    {
        // Kept as an array because the panel and the backdrop must use the same slides; the
        // backdrop shows the very containers that the panel controls.
        Slide[] slides =
        [
            Illustrated("Intro.Village", "Art/Story/intro_village", tilt: 2),
            Illustrated("Intro.Baron", "Art/Story/intro_baron", tilt: -2.5f),
            Illustrated("Intro.Ambush", "Art/Story/intro_ambush", tilt: 1),
        ];
        var caption = Theme.Card(980, 420).At(Anchor.Bottom, y: 330).With(
            Theme.Lettering(50).Wrapping().Sized(870, 290).Inked().Aligned(Anchor.Left).At(y: 14).As(out var text),
            CharacterDialog.TapHint().At(Anchor.BottomRight, -66, 56));

        // The caption is added after the pictures so that it lies over them.
        return new IntroSlidesPanel
        {
            Slides = slides,
            Description = text,
            CharacterDisplayDelay = 0.03f,
            NextSceneLoad = SceneNames.Hub,
            DialogSkipSFX = "dialog_skip",
            DialogTypeSFX = "dialog_type",
            NextSlideSFX = "slide_next",
        }.On(Theme.Backdrop(Theme.Plum).With(slides.Select(slide => slide.Container)).With(
            caption,
            Theme.Caption().Tinted(Theme.Lilac).Localized("Intro.Hint").At(Anchor.Bottom, y: 66)));
    }

    // Each lies a little askew, like pictures dropped on a table.
    static Slide Illustrated(string text, string art, float tilt) => new(text, Theme.Art(art).At(y: 270).Turned(z: tilt));
}
