namespace Waylay.Game.Framework;

/// <summary>A dialog with a yes and a no. Only the pressed button's callback runs and is cleared.</summary>
public abstract class QuestionDialog<T> : ModalDialog<T> where T : QuestionDialog<T>
{
    Action? yesCallback, noCallback;

    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    protected void Ask(Action? onYes, Action? onNo)
    {
        (yesCallback, noCallback) = (onYes, onNo);
        Open();
    }

    /// <summary>Runs the callback and hides the dialog, in whichever order the dialog needs.</summary>
    protected abstract void Choose(ref Action? callback);

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        YesButton.Clicked.Add(() => Choose(ref yesCallback));
        NoButton.Clicked.Add(() => Choose(ref noCallback));
    }
}
