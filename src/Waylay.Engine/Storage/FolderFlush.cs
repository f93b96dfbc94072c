using System.Runtime.InteropServices;

namespace Waylay.Engine.Storage;

/// <summary>
/// On Linux and macOS a rename is written to the folder, which the system keeps in memory for a while: until the folder is
/// flushed, a power cut can bring back the file that the rename replaced. Windows offers no such flush to a program.
/// </summary>
static partial class FolderFlush
{
    const int ReadOnly = 0;

    /// <exception cref="IOException">The folder could not be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return;
        var handle = open(folder, ReadOnly);
        if (handle < 0) throw Failure("open", folder);
        try
        {
            if (fsync(handle) != 0) throw Failure("flush", folder);
        }
        finally
        {
            close(handle);
        }
    }

    static IOException Failure(string what, string folder) =>
        new($"Could not {what} the folder {folder}: {Marshal.GetLastPInvokeErrorMessage()}");

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
