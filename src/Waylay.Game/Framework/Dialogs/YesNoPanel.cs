namespace Waylay.Game.Framework;

/// <summary>A question. It is already hidden when the answer's callback runs.</summary>
public sealed class YesNoPanel : ModalDialog<YesNoPanel>
{
    Action? yesCallback, noCallback;

    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    public void Show(string title, string description, Action? yesCallback, Action? noCallback)
    {
        (this.yesCallback, this.noCallback) = (yesCallback, noCallback);
        (Title.Text, Description.Text) = (title, description);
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
        Close();
        Answer(ref callback);
    }
}
