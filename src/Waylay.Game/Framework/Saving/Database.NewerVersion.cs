namespace Waylay.Game.Framework;

// A later version of the game may have stored what this one leaves out, and the first write would lose that for good.
public sealed partial class Database
{
    /// <summary>The save as it was read at the start, in the file's form.</summary>
    string? asRead;

    /// <summary>The version whose save is still to be kept before it is written over.</summary>
    string? newerVersion;

    /// <summary>
    /// Keeps the save as it was read beside it, named for the version that wrote it, before anything is written over it.
    /// Until that copy is made, nothing is written.
    /// </summary>
    public void KeepSaveOfNewerVersion(string version)
    {
        if (asRead is not null) newerVersion = version;
    }

    /// <returns>False while the save must not be written over.</returns>
    bool KeepNewerSave()
    {
        if (newerVersion is not { } version) return true;
        var copy = SafeFile.FreeName($"{FilePath}.v{version}");
        if (!SafeFile.Attempt($"keep the save of version {version}", () => SafeFile.Write(copy, asRead!))) return false;

        Log.Warning($"The save was made by version {version} of the game, which is newer than this one. It is kept as it " +
            $"was in {Path.GetFileName(copy)}, and this version goes on from it without what it does not know.");
        newerVersion = null;
        Report(SaveTrouble.FromNewerVersion);
        return true;
    }
}
