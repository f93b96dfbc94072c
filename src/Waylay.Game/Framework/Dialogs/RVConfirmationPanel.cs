namespace Waylay.Game.Framework;

/// <summary>Asks whether the player wants to watch a rewarded video.</summary>
public sealed class RVConfirmationPanel : QuestionDialog<RVConfirmationPanel>
{
    public void Show(Action? yesCallback, Action? noCallback) => Ask(yesCallback, noCallback);

    protected override void Choose(ref Action? callback)
    {
        Answer(ref callback);
        Close();
    }
}
