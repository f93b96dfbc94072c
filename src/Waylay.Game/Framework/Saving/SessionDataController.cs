/*
 * Stores the start time once, as ticks, and reads it back clamped to what DateTime accepts.
 */
namespace Waylay.Game.Framework;

/// <summary>Stamps the moment a save was begun.</summary>
public static class SessionDataController
{
    const string SaveKey = "first_session_start_time";

    public static DateTime FirstGameStartTime =>
        new(Math.Clamp(Database.Instance.GetData(SaveKey, 0L), 0, DateTime.MaxValue.Ticks));

    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        // The default -1 stands for a missing stamp; one of 0 or more is kept.
        if (Database.Instance.GetData(SaveKey, -1L) < 0) Database.Instance.SetData(SaveKey, Clock.Now.Ticks, save: true);
    }
}
