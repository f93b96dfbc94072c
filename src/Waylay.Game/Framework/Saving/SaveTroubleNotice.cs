namespace Waylay.Game.Framework;

/// <summary>
/// Tells the player what went wrong with the save, which the log alone would keep from them: each trouble once, one after the
/// other. It waits for the first connectivity answer and for the dialog to be free, so that the offline notice cannot cover
/// it. A damaged save is news until the player has answered it: a game closed before then tells it at the next start.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    const string UntoldKey = "untold_save_trouble";
    const char Separator = ',';

    /// <summary>What an earlier run found and could not tell, kept in the preferences until the player has heard it.</summary>
    public static IReadOnlyList<SaveTrouble> LeftUntold()
    {
        var troubles = Kept();
        if (troubles.Count > 0) Log.Warning($"The player has yet to hear what an earlier run found of the save: {Joined(troubles)}.");
        return troubles;
    }

    /// <summary>Keeps a damaged save's news on the disk at once, since the player may close the game before it is shown.</summary>
    public static void KeepUntilTold(SaveTrouble trouble)
    {
        var kept = Kept();
        if (!OutlivesTheRun(trouble) || kept.Contains(trouble)) return;
        Keep([.. kept, trouble]);
    }

    /// <summary>Takes news out of the preferences, once heard or no longer true.</summary>
    public static void Forget(SaveTrouble trouble)
    {
        var kept = Kept();
        if (kept.Remove(trouble)) Keep(kept);
    }

    protected override void OnFrame()
    {
        var told = PerRun<State>.Value.Told;
        var next = FirstUntold(told);
        if (next == SaveTrouble.None || InternetConnectivityCheck.Instance?.IsWaitingResponse() == true) return;
        if (ConfirmationPanel.Instance is not { Container.Active: false } dialog) return;

        told.Add(next);
        Tell(dialog, next);
    }

    // Apart from the frame, since the compiler makes what a callback captures on entry to the method that declares it.
    static void Tell(ConfirmationPanel dialog, SaveTrouble trouble) => Show(dialog, trouble, () => Forget(trouble));

    /// <summary>Puts one trouble's title and message in the dialog.</summary>
    public static void Show(ConfirmationPanel dialog, SaveTrouble trouble, Action? heard)
    {
        var key = $"Modal.Save.{trouble}";
        dialog.Show(Texts.Get(key + ".Title"), Texts.Format(key + ".Text", SaveFolder), heard);
    }

    // Asked each frame, so by index: a query would make garbage every frame for as long as the scene is open.
    static SaveTrouble FirstUntold(HashSet<SaveTrouble> told)
    {
        var troubles = Database.Instance.Troubles;
        for (var i = 0; i < troubles.Count; i++)
        {
            if (!told.Contains(troubles[i])) return troubles[i];
        }

        return SaveTrouble.None;
    }

    // A save that cannot be written is found again by the next run that tries; a newer version's save is not, once written
    // over.
    static bool OutlivesTheRun(SaveTrouble trouble) =>
        trouble is SaveTrouble.Mended or SaveTrouble.Lost or SaveTrouble.FromNewerVersion;

    // An earlier version kept one name alone, which reads as a list of one.
    static List<SaveTrouble> Kept() =>
    [
        .. Preferences.Get(UntoldKey).Split(Separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => Enum.TryParse(name, out SaveTrouble trouble) ? trouble : SaveTrouble.None)
            .Where(OutlivesTheRun).Distinct(),
    ];

    static void Keep(List<SaveTrouble> troubles)
    {
        if (troubles.Count == 0) Preferences.Delete(UntoldKey);
        else Preferences.Set(UntoldKey, Joined(troubles));
        Preferences.Flush();
    }

    static string Joined(IEnumerable<SaveTrouble> troubles) => string.Join(Separator, troubles);

    static string SaveFolder => Path.GetFullPath(App.Current.Platform.DataFolder);

    sealed class State
    {
        public readonly HashSet<SaveTrouble> Told = [];
    }
}
