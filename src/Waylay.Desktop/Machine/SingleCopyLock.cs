namespace Waylay.Desktop;

/// <summary>Keeps two copies of the game off one save. The system drops the lock with the process, however that ends.</summary>
static class SingleCopyLock
{
    const int HeldOnWindows = unchecked((int)0x80070020), HeldOnLinux = 11, HeldOnMac = 35;

    /// <param name="held">None when the folder cannot be written; then there is no save to guard either.</param>
    /// <returns>False when another copy holds the lock.</returns>
    public static bool TryTake(string dataFolder, out IDisposable? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(dataFolder);
            held = File.Open(Path.Combine(dataFolder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.HResult is not (HeldOnWindows or HeldOnLinux or HeldOnMac);
        }
    }
}
