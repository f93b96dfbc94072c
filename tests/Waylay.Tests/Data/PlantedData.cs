namespace Waylay.Tests;

/// <summary>Adds to the shipped tables, so that a test names only the cells it is about and survives their tuning.</summary>
static class PlantedData
{
    /// <summary>Appends a copy of a sheet's first row with some cells changed.</summary>
    /// <param name="sheet">Its path under Data.</param>
    public static ResourceLibrary WithRow(
        this ResourceLibrary resources, string sheet, params (string Column, string Cell)[] changes)
    {
        var lines = resources.FindText($"Data/{sheet}")!.TrimEnd('\n').Split('\n');
        var (columns, cells) = (lines[0].Split(','), lines[1].Split(','));
        foreach (var (column, cell) in changes) cells[Array.IndexOf(columns, column)] = cell;
        return resources.With(($"Data/{sheet}", string.Join('\n', [.. lines, string.Join(',', cells)])));
    }

    /// <param name="list">"KEY" or an upper-case language code.</param>
    public static ResourceLibrary WithTexts(this ResourceLibrary resources, string list, params string[] records)
    {
        var path = $"Data/Localization/LOCALIZATION_{list}";
        return resources.With((path, resources.FindText(path) + string.Concat(records.Select(record => record + "\n\u001E"))));
    }

    /// <summary>A game that has its configuration but has loaded no scene and no table yet.</summary>
    /// <param name="language">The system's display language, when it is not the culture's.</param>
    public static TestGame Start(this ResourceLibrary resources, string culture = "en-US", string? language = null)
    {
        var game = new TestGame(new() { Resources = resources, Culture = new(culture), Language = language is null ? null : new(language) });
        Stage.Add(new SceneObject("Systems").With(new ScriptableInstance { scriptableMap = PerRun<GameAssets>.Value.All }));
        return game;
    }
}
