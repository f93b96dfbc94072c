namespace Waylay.Game.Framework;

/// <summary>
/// Tells the player once a run that the save was damaged or cannot be written, which the log alone would keep from them.
/// It waits for the first connectivity answer and for the dialog to be free, so that the offline notice cannot cover it.
/// </summary>
static class SaveTroubleNotice
{
    public static void ShowWhenFree()
    {
        var state = PerRun<State>.Value;
        var trouble = Database.Instance.Trouble;
        if (trouble == state.Told || InternetConnectivityCheck.Instance?.IsWaitingResponse() == true) return;
        if (ConfirmationPanel.Instance is not { Container.Active: false } dialog) return;

        state.Told = trouble;
        var key = $"Modal.Save.{trouble}";
        dialog.Show(Texts.Get(key + ".Title"), Texts.Format(key + ".Text", SaveFolder), null);
    }

    static string SaveFolder => Path.GetFullPath(App.Current.Platform.DataFolder);

    sealed class State
    {
        public SaveTrouble Told;
    }
}
