/*
 * Pins down which language texts are shown in, and how a missing key shows. The tests share one
 * library with a single extra key, whose English and French records are planted at the same
 * position in their lists.
 */
namespace Waylay.Tests;

public class LocalizationTests
{
    static readonly ResourceLibrary resources = WaylayGame.Resources
        .WithTexts("KEY", "Test.Wave").WithTexts("EN", "Wave {0}").WithTexts("FR", "Vague {0}");

    /// <summary>
    /// Language and number format are chosen apart: "en-GB" with "fr-BE" gives French words with an
    /// English decimal point. The saved "gone" is no known language, so the device's is used, and
    /// German falls through to English.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de-DE", "", "Wave 1,5")]
    [InlineData("fr-CA", "fr-CA", "", "Vague 1,5")]
    [InlineData("en-US", "en-US", "fr", "Vague 1.5")]
    [InlineData("fr-FR", "fr-FR", "gone", "Vague 1,5")]
    [InlineData("en-GB", "fr-BE", "", "Vague 1.5")]
    [InlineData("fr-FR", "en-US", "", "Wave 1,5")]
    public void The_language_is_the_saved_one_else_the_devices_else_English(
        string formats, string language, string saved, string expected)
    {
        using var game = resources.Start(formats, language);
        Database.Instance.SetData("language", saved, save: true);

        Assert.Equal(expected, Texts.Format("Test.Wave", 1.5f));
    }

    [Fact]
    public void Listeners_hear_of_a_new_language_once_its_texts_are_loaded()
    {
        using var game = resources.Start();
        // Loads the English texts first, so that the listener would still read those if it were
        // called before the new ones are in place.
        var heard = Texts.Get("Test.Wave");
        LocalizationService.onLanguageChange.Add(() => heard = Texts.Get("Test.Wave"));
        LocalizationService.CurrentLanguage = "fr";

        Assert.Equal("Vague {0}", heard);
    }

    [Fact]
    public void A_missing_key_is_shown_unformatted_with_a_warning()
    {
        using var game = resources.Start();

        // The key itself contains a placeholder: had it been formatted, it would read "No.1".
        Assert.Equal("No.{0}", Texts.Format("No.{0}", 1));
        Assert.Equal(["Localization: Could not find key No.{0}"], game.Warnings);
    }
}
