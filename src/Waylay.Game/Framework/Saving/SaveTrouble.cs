namespace Waylay.Game.Framework;

/// <summary>What the player must hear of the save. Each is told once, in the order it was found.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The file was damaged, and its copy in the preferences took its place.</summary>
    Mended,

    /// <summary>The file was damaged, and no copy could be read either: the game started afresh.</summary>
    Lost,

    /// <summary>The save was made by a newer version of the game. It is kept as it was, and this one goes on without what it
    /// does not know.</summary>
    FromNewerVersion,

    /// <summary>The file could not be written, so what is played now is not kept.</summary>
    NotWritten,

    /// <summary>The file was damaged and could not be moved out of the way, so the game does not save over it.</summary>
    NotSetAside,

    /// <summary>The file is written, but its copy in the preferences is not, so a damaged file could not be mended from it.
    /// </summary>
    NoSpareCopy,
}
