/*
 * Writes both texts before Ask poses the question; Choose then closes ahead of Answer, the reverse
 * of RVConfirmationPanel.
 */
namespace Waylay.Game.Framework;

/// <summary>A question. It is already hidden when the answer's callback runs.</summary>
public sealed class YesNoPanel : QuestionDialog<YesNoPanel>
{
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    public void Show(string title, string description, Action? yesCallback, Action? noCallback)
    {
        (Title.Text, Description.Text) = (title, description);
        Ask(yesCallback, noCallback);
    }

    protected override void Choose(ref Action? callback)
    {
        // Must come first, or a callback that shows this panel again would have its new question
        // closed.
        Close();
        Answer(ref callback);
    }
}
