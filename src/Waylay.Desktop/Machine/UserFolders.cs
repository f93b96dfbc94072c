namespace Waylay.Desktop;

static class UserFolders
{
    /// <summary>Holds the save and the preferences. It may not exist yet.</summary>
    public static string Data => Path.Combine(
        Folder(OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData),
        "Waylay");

    /// <summary>
    /// The logs stay on this machine: Windows copies the roaming profile, where the save lives, from machine to machine.
    /// </summary>
    public static string Logs => OperatingSystem.IsWindows()
        ? Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), "Waylay", "logs")
        : Path.Combine(Data, "logs");

    static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
