namespace Waylay.Game.Data;

/// <summary>Where the sheets are authored, for tools that export them. The game reads none of it.</summary>
public sealed record SheetManifest(LevelInfo[] LevelInfos, LocalizationInfo LocalizationInfo);

public sealed record LevelInfo(string FolderName, string Id, string[] GID, string[] Tab);

public sealed record LocalizationInfo(string Id, string GID, string Tab);
