using System.Text.Json;

namespace Waylay.Engine.Storage;

/// <summary>Texts by key in the data folder. Changes reach the disk with <see cref="Flush"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static string FilePath => Path.Combine(App.Current.Platform.DataFolder, FileName);
    static Dictionary<string, string?> Values => PerRun<State>.Value.Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static void Set(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    /// <summary>Takes effect on the disk at once.</summary>
    public static void DeleteAll()
    {
        Values.Clear();
        SafeFile.Attempt("delete the preferences", () => SafeFile.Delete(FilePath));
    }

    public static void Flush() => SafeFile.Attempt("write the preferences", () => SafeFile.Write(FilePath, Json.Write(writer =>
    {
        foreach (var (key, value) in Values) writer.WriteString(key, value);
    })));

    static Dictionary<string, string?> Parse(string text) =>
        JsonElement.Parse(text).EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetString());

    sealed class State
    {
        public readonly Dictionary<string, string?> Values = SafeFile.Read(FilePath, Parse) ?? [];
    }
}
