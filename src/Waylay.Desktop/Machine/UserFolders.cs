namespace Waylay.Desktop;

static class UserFolders
{
    /// <summary>Holds the save, the preferences and the logs. It may not exist yet.</summary>
    public static string Data => Path.Combine(UserData, "Waylay");

    static string UserData => Environment.GetFolderPath(
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify);
}
