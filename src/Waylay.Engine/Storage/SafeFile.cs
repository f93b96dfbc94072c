using System.Text;

namespace Waylay.Engine.Storage;

/// <summary>Files that must survive a power cut.</summary>
public static class SafeFile
{
    const string DraftSuffix = ".new", DamagedSuffix = ".damaged";
    const int Megabyte = 1 << 20;

    /// <summary>
    /// Hundreds of times what the game writes. A larger file is none of its own, and reading it whole would take gigabytes
    /// and slow every later write.
    /// </summary>
    public const long LargestFile = 4 * Megabyte;

    // Replacing what is not UTF-8 would change the text without a word, and the next write would make that for good.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Writes aside, flushes and renames, so the path always holds the old text or the new one, whole. A write that fails
    /// takes its draft away with it.
    /// </summary>
    /// <exception cref="IOException">Also when the path holds a damaged file that could not be set aside.</exception>
    public static void Write(string path, string text)
    {
        if (IsHeldDamaged(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is damaged and could not be set aside, so it is not written over.");
        }

        var folder = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(folder);
        var draft = path + DraftSuffix;
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A part-written draft would only take room on a disk that may be full already.
            if (File.Exists(draft)) Attempt($"remove {Path.GetFileName(draft)}", () => File.Delete(draft));
            throw;
        }

        // The new text is in place by now: a folder that will not be flushed, as some shared drives refuse, costs only the
        // guarantee against a power cut, and must not be reported as a save that failed.
        try
        {
            FolderFlush.Flush(folder);
        }
        catch (IOException exception)
        {
            Log.Warning($"{Path.GetFileName(path)} is written, but a power cut may still undo it: {exception.Message}");
        }
    }

    /// <summary>
    /// Parses a file. One that cannot be read or parsed, is not UTF-8 or is larger than <see cref="LargestFile"/> is kept
    /// as it was under another name, out of the next write's way, and the caller says what that costs.
    /// </summary>
    /// <param name="damage">What is wrong with the file, as a sentence; none when it could be read, or is missing.</param>
    /// <param name="onDamage">Runs before a damaged file is moved, while a restart would still find it as it was.</param>
    /// <returns>None for a missing or damaged file.</returns>
    public static T? Read<T>(string path, Func<string, T> parse, out string? damage, Action? onDamage = null) where T : class
    {
        damage = null;
        if (!File.Exists(path)) return null;
        try
        {
            return parse(ReadText(path));
        }
        catch (Exception exception)
        {
            damage = $"{Path.GetFileName(path)} is damaged: {exception.Message.TrimEnd('.')}.";
            onDamage?.Invoke();
            if (!Attempt($"set {Path.GetFileName(path)} aside", () => SetAside(path)))
            {
                // It may be all that is left of the player's progress.
                HeldDamaged.Add(Path.GetFullPath(path));
                damage += " It stays where it is, and is not written over.";
            }

            return null;
        }
    }

    /// <summary>
    /// A damaged file that was found in the way and could not be moved out of it: <see cref="Write"/> refuses it for the
    /// rest of the run.
    /// </summary>
    public static bool IsHeldDamaged(string path) => HeldDamaged.Contains(Path.GetFullPath(path));

    /// <summary>Deletes a file along with its draft and the damaged copies kept of it.</summary>
    public static void Delete(string path)
    {
        var folder = new FileInfo(path).Directory!;
        if (folder.Exists)
        {
            foreach (var file in folder.GetFiles(Path.GetFileName(path) + "*")) file.Delete();
        }

        HeldDamaged.Remove(Path.GetFullPath(path));
    }

    /// <summary>A full or read-only disk is logged; the game plays on.</summary>
    /// <returns>False when the operation failed.</returns>
    public static bool Attempt(string what, Action fileOperation)
    {
        try
        {
            fileOperation();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what}: {exception.Message}");
            return false;
        }
    }

    static string ReadText(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        if (file.Length > LargestFile)
        {
            throw new InvalidDataException($"At {file.Length / Megabyte} MB it is far larger than any the game writes");
        }

        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var text = bytes.AsSpan();
        if (text.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        try
        {
            return StrictUtf8.GetString(text);
        }
        catch (DecoderFallbackException exception)
        {
            throw new InvalidDataException($"Byte {exception.Index} is not UTF-8 text");
        }
    }

    // Some editors put it in front of a file that a player has opened.
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The path itself when nothing takes it, be it a file, a folder or a link, or else the first such one of "path-2",
    /// "path-3" and on.
    /// </summary>
    public static string FreeName(string path)
    {
        var name = path;
        for (var copy = 2; Path.Exists(name); copy++) name = $"{path}-{copy}";
        return name;
    }

    static HashSet<string> HeldDamaged => PerRun<State>.Value.HeldDamaged;

    static void SetAside(string path) => File.Move(path, FreeName(path + DamagedSuffix));

    sealed class State
    {
        public readonly HashSet<string> HeldDamaged = [];
    }
}
