namespace Waylay.Game.Framework;

/// <summary>Asks whether the player wants to watch a rewarded video.</summary>
public sealed class RVConfirmationPanel : ModalDialog<RVConfirmationPanel>
{
    Action? yesCallback, noCallback;

    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    public void Show(Action? yesCallback, Action? noCallback)
    {
        (this.yesCallback, this.noCallback) = (yesCallback, noCallback);
        Open();
    }

    protected override void OnSingletonInit()
    {
        base.OnSingletonInit();
        YesButton.Clicked += () => Choose(ref yesCallback);
        NoButton.Clicked += () => Choose(ref noCallback);
    }

    void Choose(ref Action? callback)
    {
        Answer(ref callback);
        Close();
    }
}
