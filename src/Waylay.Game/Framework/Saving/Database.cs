using System.Text.Json;

namespace Waylay.Game.Framework;

/// <summary>
/// All progress, by key. Setting a value touches memory alone; <see cref="ForceWriteSave"/> writes the persistent keys to
/// the save file and to its mirror in the preferences. Lists and records are shared with the caller, so a change made in
/// place is saved too.
/// </summary>
public sealed partial class Database : Singleton<Database>
{
    public const string FILENAME = "/savefile.sav";
    public const string MirrorKey = "save_runtime_data";

    const string ValueMember = "value";

    readonly Dictionary<string, DataWrapperBase> runtimeData = [];
    readonly Dictionary<string, DataWrapperBase> saveRuntimeData = [];

    static string FilePath => App.Current.Platform.DataFolder + FILENAME;

    readonly List<SaveTrouble> troubles = [];

    /// <summary>
    /// What has gone wrong with the save since the start, and what an earlier run could not tell, for the player to hear of:
    /// each once, in the order found.
    /// </summary>
    public IReadOnlyList<SaveTrouble> Troubles => troubles;

    /// <summary>
    /// A stored value of another type is converted once; when that fails it is left alone. A list or record loses only the
    /// parts that fail.
    /// </summary>
    public T GetData<T>(string key, T d)
    {
        if (!runtimeData.TryGetValue(key, out var stored)) return d;
        if (stored.TryRead(out T value)) return value;
        try
        {
            value = Convert<T>(key, stored);
        }
        catch (JsonException exception)
        {
            // Some keys are read every frame, and once is enough for the log.
            if (!stored.Reported) Log.Error($"The saved '{key}' is no {typeof(T).Name}: {exception.Message}");
            stored.Reported = true;
            return d;
        }

        SetData(key, value, save: false);
        return value;
    }

    /// <param name="save">Makes the key persistent, which it then stays.</param>
    public void SetData<T>(string key, T value, bool save)
    {
        if (runtimeData.GetValueOrDefault(key) is DataWrapper<T> stored)
        {
            stored.Typed = value;
        }
        else
        {
            runtimeData[key] = stored = new() { Typed = value };
            save |= saveRuntimeData.ContainsKey(key);
        }

        if (save) saveRuntimeData[key] = stored;
    }

    public void RemoveData(string key)
    {
        runtimeData.Remove(key);
        saveRuntimeData.Remove(key);
    }

    public void ForceWriteSave()
    {
        GamePlaytimeController.Instance.Save();
        if (!KeepNewerSave())
        {
            Report(SaveTrouble.NotWritten);
            return;
        }

        var record = new SaveRuntimeData(Json.Write(WritePersistentKeys));
        // A damaged file held in the way has been told as such, and is why nothing is written.
        var written = SafeFile.Attempt("write the save", () => SafeFile.Write(FilePath, record.ToFileText()));
        if (!written && !SafeFile.IsHeldDamaged(FilePath)) Report(SaveTrouble.NotWritten);
        Preferences.Set(MirrorKey, record.jsonValue);

        // With the file itself unwritten, the player has heard the worse already.
        if (!Preferences.Flush() && written) Report(SaveTrouble.NoSpareCopy);
    }

    public void ForceReadSave()
    {
        string? text = null;
        var values = SafeFile.Read(FilePath, fileText => ParseFile(text = fileText), out var damage, KeepNewsOfDamage);
        if (values is null)
        {
            values = ReadFromMirror(damage);
            text = values is null ? null : new SaveRuntimeData(Preferences.Get(MirrorKey)).ToFileText();
            if (damage is not null) ReportReadTrouble(mended: values is not null);
        }

        if (values is null) return;

        asRead = text;
        runtimeData.Clear();
        saveRuntimeData.Clear();
        foreach (var (key, value) in values) SetData(key, value, save: true);
    }

    /// <summary>Deletes the save. The running game keeps its values, but none of them is persistent any more.</summary>
    public void ForceResetSave()
    {
        GamePlaytimeController.Instance.ResetPlaytime();
        saveRuntimeData.Clear();
        (asRead, newerVersion) = (null, null);
        Preferences.DeleteAll();
        SafeFile.Attempt("delete the save", () => SafeFile.Delete(FilePath));
    }

    protected override void Initialize()
    {
        troubles.AddRange(SaveTroubleNotice.LeftUntold());
        ForceReadSave();
    }

    // Kept before the file is moved away, so that a game closed at that moment still tells it at the next start.
    static void KeepNewsOfDamage() =>
        SaveTroubleNotice.KeepUntilTold(ReadMirror().Values is null ? SaveTrouble.Lost : SaveTrouble.Mended);

    // A file still in the way was not set aside, as being mended would say, and the next start finds it again; what was lost
    // with it is told all the same.
    void ReportReadTrouble(bool mended)
    {
        var held = SafeFile.IsHeldDamaged(FilePath);
        if (!mended) Report(SaveTrouble.Lost);
        else if (held) SaveTroubleNotice.Forget(SaveTrouble.Mended);
        else Report(SaveTrouble.Mended);
        if (held) Report(SaveTrouble.NotSetAside);
    }

    void Report(SaveTrouble trouble)
    {
        if (troubles.Contains(trouble)) return;
        troubles.Add(trouble);
        SaveTroubleNotice.KeepUntilTold(trouble);
    }

    static T Convert<T>(string key, DataWrapperBase stored)
    {
        const int MostNamed = 5;
        var lost = new List<string>();
        var value = Json.Salvage<T>(stored.value, lost);
        if (lost.Count > 0) ReportLoss(key, $"{lost.Count} unreadable, among them {string.Join(", ", lost.Take(MostNamed))}");
        return value;
    }

    static Dictionary<string, JsonElement> ParseFile(string text) => Parse(SaveRuntimeData.FromFileText(text).jsonValue);

    /// <summary>Says in one line what became of a save that was not in its file.</summary>
    /// <param name="fileDamage">What is wrong with the file; none when there is no file.</param>
    static Dictionary<string, JsonElement>? ReadFromMirror(string? fileDamage)
    {
        var (values, outcome) = ReadMirror();
        var isNewPlayer = fileDamage is null && !Preferences.Has(MirrorKey);
        if (isNewPlayer) return null;

        var line = $"{fileDamage ?? $"{Path.GetFileName(FilePath)} is missing."} {outcome}";
        if (fileDamage is null && values is not null) Log.Warning(line);
        else Log.Error(line);
        return values;
    }

    static (Dictionary<string, JsonElement>? Values, string Outcome) ReadMirror()
    {
        if (Preferences.Get(MirrorKey) is not { Length: > 0 } json)
        {
            return (null, $"There is no copy of the save in {Preferences.FileName}: a new game begins.");
        }

        try
        {
            return (Parse(json), $"The game goes on from the save's copy in {Preferences.FileName}.");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            var reason = exception.Message.TrimEnd('.');
            return (null, $"The save's copy in {Preferences.FileName} cannot be read either: {reason}. A new game begins.");
        }
    }

    static Dictionary<string, JsonElement> Parse(string json)
    {
        var values = new Dictionary<string, JsonElement>();
        foreach (var member in JsonElement.Parse(json).EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object && member.Value.TryGetProperty(ValueMember, out var value))
            {
                values[member.Name] = value;
            }
            else
            {
                // A hand-edited save may leave out the wrapper; the value itself is still the player's.
                Log.Warning($"The saved '{member.Name}' stands bare, without its \"{ValueMember}\": it is read as it is.");
                values[member.Name] = member.Value;
            }
        }

        return values;
    }

    void WritePersistentKeys(Utf8JsonWriter writer)
    {
        foreach (var (key, stored) in saveRuntimeData)
        {
            writer.WriteStartObject(key);
            writer.WritePropertyName(ValueMember);
            writer.WriteValue(stored.value);
            writer.WriteEndObject();
        }
    }

    /// <summary>What the file holds: an object with this one member.</summary>
    public sealed record SaveRuntimeData(string jsonValue)
    {
        public static SaveRuntimeData FromFileText(string text) =>
            new(JsonElement.Parse(text).GetProperty(nameof(jsonValue)).GetString() ?? "");

        public string ToFileText() => Json.Write(writer => writer.WriteString(nameof(jsonValue), jsonValue));
    }

    /// <summary>One stored value. One that came from the disk is JSON until it is first read.</summary>
    abstract class DataWrapperBase
    {
        public abstract object? value { get; }
        public bool Reported { get; set; }

        public bool TryRead<T>(out T result)
        {
            (var found, result) = this switch
            {
                DataWrapper<T> { Typed: { } typed } => (true, typed),
                { value: T boxed } => (true, boxed),
                _ => (false, default!),
            };
            return found;
        }
    }

    // Typed, so that the counters set every frame make no garbage.
    sealed class DataWrapper<T> : DataWrapperBase
    {
        public required T Typed { get; set; }

        public override object? value => Typed;
    }
}
