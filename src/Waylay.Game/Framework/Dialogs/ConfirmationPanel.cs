/*
 * Show stores the callback and opens the dialog; a click on the button runs that callback guarded,
 * clears it and hides the dialog.
 */
namespace Waylay.Game.Framework;

/// <summary>A message with one button.</summary>
public sealed class ConfirmationPanel : ModalDialog<ConfirmationPanel>
{
    Action? yesCallback;

    public required Button ConfirmationButton { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    public void Show(string title, string description, Action? yesCallback)
    {
        // Calling Show again before the click replaces the earlier callback, which then never
        // runs.
        this.yesCallback = yesCallback;
        (Title.Text, Description.Text) = (title, description);
        Open();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        ConfirmationButton.Clicked.Add(() => Answer(ref yesCallback));
        ConfirmationButton.Clicked.Add(Close);
    }
}
