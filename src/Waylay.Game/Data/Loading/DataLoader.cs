using System.Globalization;

namespace Waylay.Game.Data;

/// <summary>
/// Every design table, read once when first needed and kept in row order. The records are shared: the player's progress
/// lives in the save, never in them. A bad table stops the load with an <see cref="InvalidDataException"/>.
/// </summary>
public sealed partial class DataLoader : Singleton<DataLoader>
{
    const string DATA_PATH = "Data/{0}/{1}";
    const string DATA_ROOT_PATH = "Data/{0}";
    const string DefaultSheetPath = "Game_Data";

    string sheetPath;

    public DataLoader() : this(DefaultSheetPath) { }

    /// <param name="sheetPath">A folder under Data whose sheets take the place of the usual ones.</param>
    public DataLoader(string sheetPath)
    {
        this.sheetPath = sheetPath;
        LoadData();
    }

    /// <summary>Reads "id:amount-id:amount". A piece without both an id and an amount is skipped.</summary>
    internal static void FillRewardList(string cell, List<RewardMap> list)
    {
        foreach (var piece in cell.Split('-'))
        {
            if (piece.Split(':') is [not "" and var id, not "" and var amount, ..])
                list.Add(new RewardMap(id, int.Parse(amount, CultureInfo.InvariantCulture)));
        }
    }

    internal static void FillStringSet(string cell, List<string> list) =>
        list.AddRange(cell.Split(':', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The empty text when neither file exists.</summary>
    public string LoadFileDataAtRoot(string filename, string? fallbackFileName) =>
        FindText(DATA_ROOT_PATH, filename)
        ?? (string.IsNullOrEmpty(fallbackFileName) ? null : FindText(DATA_ROOT_PATH, fallbackFileName))
        ?? "";

    static string? FindText(string pathFormat, params ReadOnlySpan<object?> names) =>
        ResourceLibrary.Current.FindText(string.Format(CultureInfo.InvariantCulture, pathFormat, names));

    void LoadData()
    {
        if (string.IsNullOrEmpty(sheetPath)) sheetPath = DefaultSheetPath;
        LoadGame();
        LoadLocalizationData();
        LoadIdleArcade();
        LoadMerge();
    }

    string LoadFileData(string filename) =>
        FindText(DATA_PATH, sheetPath, filename)
        ?? FindText(DATA_PATH, DefaultSheetPath, filename)
        ?? throw new InvalidDataException($"Sheet {filename} is missing from Data/{sheetPath}.");

    IEnumerable<SheetRow> Rows(string sheet) => SheetRow.ReadAll(sheet, LoadFileData(sheet));
}
