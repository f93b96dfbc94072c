/*
 * Builds a list of single damages from a sound save and plays on from each damaged save to see
 * whether the game gets over it. DamagesOf walks down the JSON and pairs each path with the
 * BadValues for the kind of value found there, adding GapAndTwin for lists. Run drops the repeats
 * and lets Survives play the rest, a few at once. An exception is the sign of failure, and a
 * single one makes the exit code 1.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Waylay.Playtest;

/// <summary>Tries every kind of value in a save with every kind of damage that fits it, one at a time.</summary>
static partial class SaveSweep
{
    const int MostAtOnce = 3;

    public static int Run(int seed)
    {
        // Keys that differ only in the name of one thing become the same path, such as unit_level_
        // and a unit's id turning into unit_level_*. Distinct then leaves one damage for each path
        // and bad value, which keeps the sweep short.
        var damages = SaveDamage.SoundSave()
            .SelectMany(entry => DamagesOf(NameOfOne().Replace(entry.Key, "*"), entry.Value))
            .Distinct()
            .ToList();
        var failures = damages.AsParallel().WithDegreeOfParallelism(MostAtOnce).Count(damage => !Survives(damage, seed));
        Console.WriteLine($"The game got over {damages.Count - failures} of {damages.Count} damaged saves.");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The part of a key that tells one unit, wagon, building or lesson from the next.</summary>
    [GeneratedRegex(@"\d+$|(?<=^(unit_[a-z]+|completed|included)_).+")]
    private static partial Regex NameOfOne();

    static IEnumerable<SaveDamage> DamagesOf(string path, JsonNode? value) =>
        BadValues(value).Select(bad => new SaveDamage(path, bad)).Concat(value switch
        {
            JsonObject record => record.SelectMany(member => DamagesOf($"{path}/{member.Key}", member.Value)),
            JsonArray list => list.SelectMany(element => DamagesOf($"{path}/*", element)).Concat(GapAndTwin(path, list)),
            _ => [],
        });

    static IEnumerable<SaveDamage> GapAndTwin(string path, JsonArray list)
    {
        // The gap puts null in the first place; the twin overwrites the second element with the
        // first, so it needs two.
        if (list.Count > 0) yield return new($"{path}/0", "null");
        if (list.Count > 1) yield return new($"{path}/1", list[0]!.ToJsonString());
    }

    /// <summary>
    /// The results are raw JSON, which is why texts carry their own quotes. The date case must
    /// stand before the last one, which takes other strings and also null.
    /// </summary>
    static string[] BadValues(JsonNode? value) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => ["\"many\"", "0", "-7", "1000", $"{int.MaxValue}", $"{long.MaxValue}"],
        JsonValueKind.True or JsonValueKind.False => ["true", "false", "null"],
        JsonValueKind.String when value.AsValue().TryGetValue<DateTime>(out _) =>
            ["7", "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59Z\""],
        JsonValueKind.Object => ["null", "{}", "[]"],
        JsonValueKind.Array => ["null", "[]", "{}"],
        _ => ["null", "\"\"", "\"unknown\"", "[]"],
    };

    static bool Survives(SaveDamage damage, int seed)
    {
        try
        {
            damage.Play(seed);
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAILED with seed {seed}: {damage}\n{fault.Message}\n");
            return false;
        }
    }
}
