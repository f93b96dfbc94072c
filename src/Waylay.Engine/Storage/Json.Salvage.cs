using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Waylay.Engine.Storage;

// One bad entry must not cost the whole list, dictionary or record that it is in.
public static partial class Json
{
    /// <summary>Like <see cref="Convert{T}(object)"/>, but leaves out inner parts that are null or of the wrong type.</summary>
    /// <param name="lost">Gains the path of each part left out.</param>
    public static T Salvage<T>(object? value, List<string> lost) =>
        value is JsonElement { ValueKind: JsonValueKind.Object or JsonValueKind.Array } element
        && SoundPart(element, typeof(T), "", lost) is { } sound
            ? sound.Deserialize<T>(Options)!
            : Convert<T>(value);

    /// <returns>None when the element is no such thing at all.</returns>
    static JsonNode? SoundPart(JsonElement element, Type type, string path, List<string> lost)
    {
        var shape = Options.GetTypeInfo(type);
        switch (shape.Kind, element.ValueKind)
        {
            case (JsonTypeInfoKind.Enumerable, JsonValueKind.Array):
                var items = element.EnumerateArray().Select((item, index) => Within(item, shape.ElementType!, $"{index}"));
                return new JsonArray([.. items.OfType<JsonNode>()]);

            case (JsonTypeInfoKind.Dictionary or JsonTypeInfoKind.Object, JsonValueKind.Object):
                var members = new JsonObject();
                foreach (var member in element.EnumerateObject())
                {
                    if (TypeOf(member, shape) is not { } inner) continue;
                    if (Within(member.Value, inner, member.Name) is { } kept) members[member.Name] = kept;
                }

                return members;

            case (JsonTypeInfoKind.None, not (JsonValueKind.Null or JsonValueKind.Object or JsonValueKind.Array)):
                return Reads(element, shape) ? JsonValue.Create(element) : null;

            default:
                return null;
        }

        JsonNode? Within(JsonElement part, Type partType, string name)
        {
            var kept = SoundPart(part, partType, $"{path}/{name}", lost);
            if (kept is null) lost.Add($"{path}/{name}");
            return kept;
        }
    }

    /// <returns>None for a member that is not read, or is rightly null.</returns>
    static Type? TypeOf(JsonProperty member, JsonTypeInfo owner)
    {
        if (owner.Kind == JsonTypeInfoKind.Dictionary)
        {
            var isKey = owner.KeyType == typeof(string) || int.TryParse(member.Name, CultureInfo.InvariantCulture, out _);
            return isKey ? owner.ElementType : null;
        }

        var property = owner.Properties.FirstOrDefault(candidate => member.NameEquals(candidate.Name));
        var isRightlyNull = property is { IsSetNullable: true } && member.Value.ValueKind == JsonValueKind.Null;
        return isRightlyNull ? null : property?.PropertyType;
    }

    static bool Reads(JsonElement element, JsonTypeInfo shape)
    {
        try
        {
            element.Deserialize(shape);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
