/*
 * Counts focused real time in memory and hands it to the database just before a save is written,
 * since ForceWriteSave calls Save first. Initialize takes over an older preference value, if there
 * is one, and then loads the stored total. From there Update must run each frame for the count to
 * grow.
 */
using System.Globalization;

namespace Waylay.Game.Framework;

/// <summary>The time the game has spent in the foreground, over all runs.</summary>
public sealed class GamePlaytimeController : Singleton<GamePlaytimeController>
{
    const string SaveKey = "savefile_playtime";
    const string LegacyPreferenceKey = "SessionTimeSeconds";

    // Past some six days, a frame added to a float would no longer change it.
    double seconds;

    public float PlayTime => (float)seconds;
    public int PlayTimeSec => (int)seconds;

    public float SavedPlaytime
    {
        get => Database.Instance.GetData(SaveKey, 0f);
        set => Database.Instance.SetData(SaveKey, value, save: true);
    }

    public void Update()
    {
        if (App.Current.HasFocus) seconds += Clock.RealDelta;
    }

    public void Save()
    {
        // Only a longer time is stored, so writing a save never lowers the total.
        if (PlayTime > SavedPlaytime) SavedPlaytime = PlayTime;
    }

    public void ResetPlaytime() => seconds = SavedPlaytime = 0;

    public void SyncPlaytime() => seconds = SavedPlaytime;

    protected override void Initialize()
    {
        if (Preferences.Has(LegacyPreferenceKey)) AdoptLegacyPlaytime();
        SyncPlaytime();
    }

    void AdoptLegacyPlaytime()
    {
        var text = Preferences.Get(LegacyPreferenceKey, "0");
        if (float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var legacy) && legacy > 0)
        {
            SavedPlaytime = legacy;
        }

        // Deleted even when the text was no positive number, so the adoption runs once.
        Preferences.Delete(LegacyPreferenceKey);
        Preferences.Flush();
    }
}
