namespace Waylay.Game.Framework;

/// <summary>
/// Tells the player that the save was damaged or cannot be written, which the log alone would keep from them. It waits for
/// the first connectivity answer and for the dialog to be free, so that the offline notice cannot cover it. A damaged save is
/// news until the player has answered it: a game closed before then tells it at the next start.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    const string UntoldKey = "untold_save_trouble";

    /// <summary>What an earlier run found and could not tell, kept in the preferences until the player has heard it.</summary>
    public static SaveTrouble LeftUntold()
    {
        var trouble = Kept();
        if (trouble == SaveTrouble.None) return trouble;
        Log.Warning($"The player has yet to hear what an earlier run found of the save: {trouble}.");
        return trouble;
    }

    /// <summary>Keeps a damaged save's news on the disk at once, since the player may close the game before it is shown.</summary>
    public static void KeepUntilTold(SaveTrouble trouble)
    {
        if (!OutlivesTheRun(trouble) || trouble <= Kept()) return;
        Preferences.Set(UntoldKey, trouble.ToString());
        Preferences.Flush();
    }

    protected override void OnFrame()
    {
        var state = PerRun<State>.Value;
        var trouble = Database.Instance.Trouble;
        if (trouble == state.Told || InternetConnectivityCheck.Instance?.IsWaitingResponse() == true) return;
        if (ConfirmationPanel.Instance is not { Container.Active: false } dialog) return;

        state.Told = trouble;
        var key = $"Modal.Save.{trouble}";
        dialog.Show(Texts.Get(key + ".Title"), Texts.Format(key + ".Text", SaveFolder), () => Heard(trouble));
    }

    // A save that cannot be written is found again by the next run that tries; a newer version's save is not, once written
    // over.
    static bool OutlivesTheRun(SaveTrouble trouble) =>
        trouble is SaveTrouble.Mended or SaveTrouble.Lost or SaveTrouble.FromNewerVersion;

    static SaveTrouble Kept() =>
        Enum.TryParse(Preferences.Get(UntoldKey), out SaveTrouble trouble) && OutlivesTheRun(trouble) ? trouble : SaveTrouble.None;

    static void Heard(SaveTrouble trouble)
    {
        if (!OutlivesTheRun(trouble) || !Preferences.Has(UntoldKey)) return;
        Preferences.Delete(UntoldKey);
        Preferences.Flush();
    }

    static string SaveFolder => Path.GetFullPath(App.Current.Platform.DataFolder);

    sealed class State
    {
        public SaveTrouble Told;
    }
}
