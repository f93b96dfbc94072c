namespace Waylay.Desktop;

/// <summary>
/// Lines in a file in the log folder. A full file replaces the one before it, so there are never more than two.
/// Safe on any thread. A folder that cannot be written costs the lines and nothing else.
/// </summary>
sealed class RollingFile : IDisposable
{
    public const int MaxBytes = 1024 * 1024;

    readonly Lock gate = new();
    readonly string path, previousPath;
    StreamWriter? file;

    /// <param name="startsAfresh">Whether the last start's file is set aside even though it has room.</param>
    public RollingFile(string folder, string name, string previousName, bool startsAfresh)
    {
        (path, previousPath) = (Path.Combine(folder, name), Path.Combine(folder, previousName));
        WithFile(() => Open(startsAfresh));
    }

    public void Append(string line) => WithFile(() =>
    {
        // From the end as it is now, where another copy of the game may have added a line.
        file?.BaseStream.Seek(0, SeekOrigin.End);
        if (file?.BaseStream.Position > MaxBytes) Open(afresh: true);
        file?.WriteLine(line);
    });

    public void Dispose() => WithFile(Close);

    void Open(bool afresh)
    {
        Close();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (afresh && File.Exists(path)) File.Move(path, previousPath, overwrite: true);
        // Shared, so that a second copy of the game can add the line that says why it left.
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        file = new StreamWriter(stream) { AutoFlush = true };
    }

    void Close()
    {
        file?.Dispose();
        file = null;
    }

    void WithFile(Action operation)
    {
        lock (gate)
        {
            try
            {
                operation();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"Warning: {Path.GetFileName(path)} is not kept. {exception.Message}");
            }
        }
    }
}
