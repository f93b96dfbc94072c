/*
 * Reads and writes the game version stored in the save and compares versions, so that
 * UpdateMigrationController can choose which migrations to run.
 */
namespace Waylay.Game.Framework;

public static class UpdateMigrationUtility
{
    const string SaveKey = "last_loaded_game_version";

    public static Version GetCurrentVersion() => Version.Parse(App.Current.Platform.AppVersion);

    /// <summary>A save that names no readable version counts as up to date.</summary>
    public static Version GetOldVersion() =>
        Version.TryParse(Database.Instance.GetData(SaveKey, ""), out var stored) ? stored : GetCurrentVersion();

    public static void SetOldVersion(Version version) => Database.Instance.SetData(SaveKey, version.ToString(), save: true);

    /// <summary>
    /// Parts compare as numbers, not as text: 0.10.0 is newer than 0.9.0.
    /// </summary>
    public static bool IsVersionNewer(Version current, Version old) => current > old;

    public static bool IsVersionNewerOrSame(Version current, Version old) => current >= old;
}
