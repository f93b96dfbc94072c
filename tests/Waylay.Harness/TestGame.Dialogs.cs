namespace Waylay.Harness;

// Getting through what the characters say, in any scene.
public sealed partial class TestGame
{
    /// <returns>False, without a tap, when nobody is speaking.</returns>
    public bool TapOnDialog()
    {
        if (DialogPanelController.Instance?.IsActive() != true) return false;
        Tap(OpenSpace);
        return true;
    }

    /// <summary>Taps through whatever the characters have to say, until they have been silent for a second.</summary>
    public void HearOut()
    {
        for (var silence = 0; silence < Clock.StepsPerSecond; silence++)
        {
            Step();
            if (TapOnDialog()) silence = 0;
        }
    }

    /// <summary>Counts all that the characters have to say in this scene as heard.</summary>
    public void SilenceTheGuide()
    {
        var box = DialogPanelController.Required;
        box.CloseDialog(animate: false);
        foreach (var dialog in box.DialogDataManager.DialogDatas)
        {
            Database.Instance.SetData(DialogPanelController.CompletionKey(dialog), true, save: true);
        }
    }
}
