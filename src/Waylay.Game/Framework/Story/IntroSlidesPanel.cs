namespace Waylay.Game.Framework;

/// <summary>The story that a new player is told: a tap completes a slide's text, and the next tap moves on.</summary>
public sealed class IntroSlidesPanel : Component
{
    const float FlightSeconds = 0.5f;
    const float FlightTurn = 180;

    int index = -1;
    bool animating, pressedOnStory;

    public required float CharacterDisplayDelay { get; init; }
    public required string NextSceneLoad { get; init; }
    public required Slide[] Slides { get; init; }
    public required Label Description { get; init; }
    [SoundId] public required string DialogSkipSFX { get; init; }
    [SoundId] public required string DialogTypeSFX { get; init; }
    [SoundId] public required string NextSlideSFX { get; init; }

    Typewriter Typing => field ??= new(Description, CharacterDisplayDelay, DialogTypeSFX);

    public Slide GetCurrentSlide() => Slides[index];

    /// <summary>The new slide lands on top of the earlier ones.</summary>
    public void ShowNextSlide()
    {
        index++;
        var art = GetCurrentSlide().Container;
        art.Active = true;
        UpdateUI();
        SetAnimating(true);

        var (place, roll) = (art.Offset, art.LocalRoll);
        art.Offset += new Vector2(Screen.Width, 0);
        art.LocalRoll += FlightTurn;
        Tween.Slide(art, place, FlightSeconds).Eased(Ease.OutExpo).InRealTime();
        Tween.Rotate(art, Axis.Z, roll, FlightSeconds).Eased(Ease.OutExpo).InRealTime().Then(() => SetAnimating(false));
        AudioController.Instance?.Play2DAudioClip(NextSlideSFX, true);
    }

    public void UpdateUI()
    {
        Description.Text = Texts.Get(GetCurrentSlide().Description);
        Typing.Restart(Description.Text.Length);
        UpdateText();
    }

    public void UpdateText() => Typing.Advance();

    public void CloseDialog()
    {
        animating = true;
        LoadingScreen.Required.CoverAndLoad(NextSceneLoad);
    }

    protected override void OnCreated()
    {
        foreach (var slide in Slides) slide.Container.Active = false;
    }

    // The intro has no Main to lift the cover, since a restart must not come back here.
    protected override void OnFirstFrame()
    {
        LoadingScreen.Required.Uncover();
        ShowNextSlide();
    }

    protected override void OnAfterUpdates()
    {
        // A tap on a dialog that lies over the story, its closing release included, is not meant for the story. One
        // beside the screen, on a wide window, counts as one at its nearest edge: for the story, unless a dialog covers
        // it there.
        if (Pointer.WentDown) pressedOnStory = IsStoryAt(NearestOnScreen(Pointer.Position));
        if (animating) return;
        UpdateText();
        if (!Pointer.WentUp || !pressedOnStory) return;

        AudioController.Instance?.Play2DAudioClip(DialogSkipSFX, true);
        if (!Typing.IsDone) Typing.Finish();
        else if (index < Slides.Length - 1) ShowNextSlide();
        else CloseDialog();
    }

    bool IsStoryAt(Vector2 point) => InputDispatcher.Current?.WidgetAt(point)?.IsWithin(Object) != false;

    static Vector2 NearestOnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One);

    void SetAnimating(bool flying)
    {
        animating = flying;
        Utils.SetInputState(!flying, this);
    }
}
