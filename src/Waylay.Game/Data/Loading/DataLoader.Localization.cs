using System.Diagnostics.CodeAnalysis;

namespace Waylay.Game.Data;

// The texts of the current language. Behaviour reads them through Texts.
public sealed partial class DataLoader
{
    const string locDataPath = "Data/Localization/{0}";

    public Dictionary<string, string> LocalizationData { get; } = [];

    /// <param name="name">"KEY" or a language code.</param>
    internal static string[] ReadLocalizationList(string name)
    {
        var file = $"LOCALIZATION_{name.ToUpperInvariant()}";
        return CSVReader.ReadPreprocessedArray(
            FindText(locDataPath, file) ?? throw new InvalidDataException($"The text list {file} is missing."));
    }

    /// <summary>Nothing is removed first: a key that the new language lacks keeps its earlier text.</summary>
    public void LoadLocalizationData()
    {
        var texts = ReadLocalizationList(LocalizationService.CurrentLanguage);
        foreach (var (key, text) in ReadLocalizationList("KEY").Zip(texts)) LocalizationData[key] = text;
    }

    public void ReloadLocalizationData() => LoadLocalizationData();

    public bool TryGetLocalized(string key, [NotNullWhen(true)] out string? value)
    {
        if (LocalizationData.TryGetValue(key, out value)) return true;
        Log.Warning($"Localization: Could not find key {key}");
        return false;
    }

    public bool TryGetLocalized(string key, [NotNullWhen(true)] out string? value, params object[] args)
    {
        if (!TryGetLocalized(key, out value)) return false;
        value = string.Format(App.Current.Platform.Culture, value, args);
        return true;
    }

    public string GetLocalized(string key) => TryGetLocalized(key, out var text) ? text : key;

    public string GetLocalized(string key, params object[] args) => TryGetLocalized(key, out var text, args) ? text : key;

    /// <summary>0 when no language has the code.</summary>
    public int GetLanguageDefinitionIndexByCode(string code) =>
        StaticScriptable<GameConfig>.Required.Languages.Index().FirstOrDefault(language => language.Item.Code == code).Index;
}
