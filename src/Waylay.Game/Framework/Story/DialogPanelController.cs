/*
 * Runs one dialog at a time through opening, pages and closing. PlayDialog shows the first page
 * and slides the container in; OnAfterUpdates then types the text and turns each release of the
 * pointer into finishing the page, going on to the next or closing. CloseDialog records completion
 * and slides out, ending in Hide. isDialogActive covers the time until closing starts, and
 * isAnimating both slides, so IsActive stays true until Hide and no second dialog can start
 * before.
 */
namespace Waylay.Game.Framework;

/// <summary>
/// A character slides in and speaks, page by page. It is no panel: gameplay asks <see cref="IsActive"/> to wait for
/// it.
/// </summary>
public sealed class DialogPanelController : SceneSingleton<DialogPanelController>
{
    const float OpenSeconds = 0.5f;
    const float CloseSeconds = 0.3f;

    int index;
    bool isAnimating, isDialogActive;
    Vector2 restingPlace;

    public required DialogDataManager DialogDataManager { get; init; }
    public required float CharacterDisplayDelay { get; init; }
    public required Widget Container { get; init; }

    /// <summary>The part that slides.</summary>
    public required Widget DialogContainer { get; init; }

    public required Label Title { get; init; }
    public required Label Description { get; init; }

    /// <summary>The left portrait, then the right.</summary>
    public required Picture[] Characters { get; init; }

    [SoundId] public required string DialogSkipSFX { get; init; }
    [SoundId] public required string DialogPageSFX { get; init; }
    [SoundId] public required string DialogTypeSFX { get; init; }

    public DialogDataManager.DialogData? CurrentDialog { get; private set; }

    /// <summary>
    /// Made on first use, since it needs the init properties, which are not set yet while fields
    /// are initialized.
    /// </summary>
    Typewriter Typing => field ??= new(Description, CharacterDisplayDelay, DialogTypeSFX);

    /// <summary>
    /// One screen width left of rest: with rest at x 100 and a width of 1920, x is -1820.
    /// </summary>
    Vector2 OffScreen => restingPlace - new Vector2(Screen.Width, 0);

    public bool IsActive() => isDialogActive || isAnimating;

    /// <summary>Dropped while another dialog is about, and for an id that is unknown or has had its one showing.</summary>
    public void PlayDialog(string? Id)
    {
        if (string.IsNullOrEmpty(Id) || IsActive() || DialogDataManager.GetDialog(Id) is not { } dialog) return;
        if (dialog.CacheCompletion && Database.Instance.GetData(CompletionKey(dialog), false)) return;

        (CurrentDialog, index) = (dialog, 0);
        Typing.ResetPatter();
        ShowPage(dialog.Texts[index]);

        Container.Opacity = 0;
        Container.Active = isAnimating = isDialogActive = true;
        Container.ComeOverFloating();
        DialogContainer.Offset = OffScreen;
        Tween.Fade(Container, 1, OpenSeconds).InRealTime();
        Tween.Slide(DialogContainer, restingPlace, OpenSeconds).Eased(Ease.OutBack).InRealTime().Then(() => isAnimating = false);
    }

    public void CloseDialog(bool animate)
    {
        // Recorded on any close, even before the last page. Without PersistCompletion the mark is
        // not made persistent, and without CacheCompletion there is no mark at all.
        if (CurrentDialog is { CacheCompletion: true } dialog)
        {
            Database.Instance.SetData(CompletionKey(dialog), true, save: dialog.PersistCompletion);
        }

        (CurrentDialog, isDialogActive, isAnimating) = (null, false, true);
        // An opening still under way would otherwise go on moving and fading the same widgets.
        Tween.CancelAll(Container);
        Tween.CancelAll(DialogContainer);
        if (!animate)
        {
            Hide();
            return;
        }

        Tween.Slide(DialogContainer, OffScreen, CloseSeconds).Eased(Ease.InBack).InRealTime();
        Tween.Fade(Container, 0, CloseSeconds).InRealTime().Then(Hide);
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        // Read before CloseDialog, whose Hide moves the container to this place.
        restingPlace = DialogContainer.Offset;
        CloseDialog(animate: false);
    }

    protected override void OnAfterUpdates()
    {
        if (CurrentDialog is not { } dialog || isAnimating) return;
        Typing.Advance();
        if (!Pointer.WentUp) return;

        AudioController.Instance?.Play2DAudioClip(DialogSkipSFX, true);
        // With two pages, a release completes page 0 if it is still typing, the next raises index
        // to 1 and shows page 1, and once that is typed out another makes it 2 and closes.
        if (!Typing.IsDone) Typing.Finish();
        else if (++index < dialog.Texts.Length) ShowPage(dialog.Texts[index]);
        else CloseDialog(animate: true);
    }

    /// <summary>
    /// Dialogs that share an id share this mark, so finishing one counts for the others.
    /// </summary>
    public static string CompletionKey(DialogDataManager.DialogData dialog) => "completed_dialog_" + dialog.Id;

    void ShowPage(DialogDataManager.DialogText page)
    {
        Title.Text = Texts.Get(page.Title);
        Description.Text = DataLoader.Instance.TryGetLocalized(page.Description, out var text) ? text : page.Description;
        for (var side = 0; side < Characters.Length; side++)
        {
            Characters[side].Sprite = page.Character;
            Characters[side].Active = side == (int)page.CharacterSide;
        }

        AudioController.Instance?.Play2DAudioClip(DialogPageSFX, true);
        Typing.Restart(text?.Length ?? 0);
        Typing.Advance();
    }

    void Hide()
    {
        Container.Active = isAnimating = false;
        DialogContainer.Offset = restingPlace;
    }
}
