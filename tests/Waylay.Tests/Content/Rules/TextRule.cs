/*
 * Checks the localization lists, which are parallel: a record belongs to the key at the same
 * position. Faults reads the keys and the first configured language once, and ListFaults holds
 * each language against both. Label texts found in the content are checked only for characters the
 * font lacks, as they have no key to compare by.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Waylay.Tests;

/// <summary>Every key has a text in every language, with the same placeholders and only characters of the font.</summary>
sealed partial class TextRule : IContentRule
{
    public IEnumerable<string> Faults(ContentSurvey content)
    {
        var keys = DataLoader.ReadLocalizationList("KEY");
        var firstLanguage = DataLoader.ReadLocalizationList(content.Config.Languages[0].Code);
        var faults = content.Config.Languages.SelectMany(language => ListFaults(language.Code, keys, firstLanguage));
        return faults.Concat(
            from found in content.All<Label>()
            where Undrawable(found.Thing.Text) != ""
            select $"{found.Origin}, label '{found.Thing.Text}': the font lacks '{Undrawable(found.Thing.Text)}'.");
    }

    static IEnumerable<string> ListFaults(string language, string[] keys, string[] firstLanguage)
    {
        var texts = DataLoader.ReadLocalizationList(language);
        if (texts.Length != keys.Length)
        {
            // Every text after the gap has slipped to another key, so there is no more to be told.
            yield return $"Texts ({language}): the list has {texts.Length} records for {keys.Length} keys.";
            yield break;
        }

        // Holds the first text met for a key, so a repeated key is accepted as long as its text is
        // the same.
        var seen = new Dictionary<string, string>();
        // Blank keys are dropped only after zipping; dropping them earlier would shift the keys
        // against their texts.
        foreach (var (key, text, model) in keys.Zip(texts, firstLanguage).Where(record => record.First != ""))
        {
            var place = $"Text {key} ({language})";
            if (!seen.TryAdd(key, text) && seen[key] != text) yield return $"{place}: the key has two different texts.";
            if (string.IsNullOrWhiteSpace(text)) yield return $"{place}: it is empty.";
            if (!CanBeFormatted(text)) yield return $"{place}: a brace is out of place.";
            if (!Placeholders(text).SetEquals(Placeholders(model)))
                yield return $"{place}: its placeholders differ from '{model}'.";
            if (Undrawable(text) is not "" and var lacking) yield return $"{place}: the font lacks '{lacking}'.";
        }
    }

    /// <summary>
    /// Goes by runes, so a character made of two surrogates is looked up whole. Line breaks need no
    /// glyph. An empty result means that the font can draw the text.
    /// </summary>
    static string Undrawable(string text) =>
        string.Concat(text.EnumerateRunes().Where(letter => letter.Value != '\n' && !Font.Default.Has(letter)).Distinct());

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Parse throws on a text such as "Wave {0", and Record.Exception turns that into a value to
    /// test.
    /// </summary>
    static bool CanBeFormatted(string text) => Record.Exception(() => CompositeFormat.Parse(text)) is null;

    /// <summary>
    /// Stops after the digits, so "{0}" and "{0:0.0}" count as the same placeholder and languages
    /// may format a value differently.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
