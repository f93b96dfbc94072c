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

    /// <returns>False when the preferences could not be written, which is logged.</returns>
    public static bool Flush() => SafeFile.Attempt("write the preferences", () => SafeFile.Write(FilePath, Json.Write(writer =>
    {
        foreach (var (key, value) in Values) writer.WriteString(key, value);
    })));

    // A value of the wrong kind costs only itself, not every preference beside it.
    static Dictionary<string, string?> Parse(string text)
    {
        var values = new Dictionary<string, string?>();
        foreach (var member in JsonElement.Parse(text).EnumerateObject())
        {
            if (member.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
            {
                values[member.Name] = member.Value.GetString();
            }
            else
            {
                Log.Warning($"{FileName} is not kept whole: '{member.Name}' holds no text, and is left out.");
            }
        }

        return values;
    }

    static Dictionary<string, string?> Read()
    {
        var values = SafeFile.Read(FilePath, Parse, out var damage);
        if (damage is not null) Log.Error($"{damage} Every preference starts afresh.");
        return values ?? [];
    }

    sealed class State
    {
        public readonly Dictionary<string, string?> Values = Read();
    }
}
