using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Waylay.Engine.Storage;

/// <summary>
/// The game's stored form of values. The reader is always told the type; no text can name one. Beyond plain values and JSON
/// itself, only the types that the game makes known with <see cref="UseTypes"/> are read and written: their members are
/// found when the game is built, not by looking at them while it runs.
/// </summary>
public static partial class Json
{
    static JsonSerializerOptions Options => PerRun<State>.Value.Options;

    /// <summary>Makes the types that the run stores known, for the rest of the run.</summary>
    public static void UseTypes(IJsonTypeInfoResolver types) => PerRun<State>.Value.Options = OptionsFor(types);

    /// <summary>A JSON object without indentation, whose members the caller writes.</summary>
    public static string Write(Action<Utf8JsonWriter> writeMembers)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            writer.WriteStartObject();
            writeMembers(writer);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void WriteValue(this Utf8JsonWriter writer, object? value)
    {
        // Plain values skip the serializer, whose first use is a noticeable part of the start.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case JsonElement element: element.WriteTo(writer); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int number: writer.WriteNumberValue(number); break;
            case long number: writer.WriteNumberValue(number); break;
            case float number: WriteFloat(writer, number); break;
            case double number: writer.WriteNumberValue(number); break;
            case string text: writer.WriteStringValue(text); break;
            default: JsonSerializer.Serialize(writer, value, StoredType(value), Options); break;
        }
    }

    /// <summary>Reads a value's locale-independent text as a <typeparamref name="T"/>, so "12" and 12.0 both give 12.</summary>
    /// <exception cref="JsonException">The value is none, or does not read as that type.</exception>
    public static T Convert<T>(object? value)
    {
        var element = value switch
        {
            JsonElement stored => stored,
            null => throw new JsonException("The value is null."),
            _ => JsonSerializer.SerializeToElement(value, StoredType(value), Options),
        };
        var text = element.ValueKind switch
        {
            JsonValueKind.Null => throw new JsonException("The value is null."),
            JsonValueKind.String when typeof(T) != typeof(DateTime) => element.GetString()!,
            JsonValueKind.Number when !element.TryGetInt64(out _) && element.TryGetDouble(out var number) =>
                number.ToString(CultureInfo.InvariantCulture),
            _ => element.GetRawText(),
        };

        if (typeof(T) == typeof(string) && element.ValueKind is not (JsonValueKind.Object or JsonValueKind.Array))
        {
            return (T)(object)text;
        }

        return JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The value is null.");
    }

    // A node's own type may be one that JSON keeps to itself.
    static Type StoredType(object value) => value is JsonNode ? typeof(JsonNode) : value.GetType();

    static JsonSerializerOptions OptionsFor(IJsonTypeInfoResolver types) => new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(types, PlainJsonTypes.Default),
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new FloatConverter() },
    };

    // A whole float keeps its ".0". JSON has no form for infinities, and one of those must not cost the whole save.
    static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        var finite = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);
        var text = finite.ToString(CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }

    sealed class State
    {
        public JsonSerializerOptions Options = OptionsFor(PlainJsonTypes.Default);
    }

    sealed class FloatConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            WriteFloat(writer, value);
    }
}
