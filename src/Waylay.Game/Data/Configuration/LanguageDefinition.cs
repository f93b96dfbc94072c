namespace Waylay.Game.Data;

/// <param name="SystemLanguage">The two-letter ISO name of the device language that this one answers to.</param>
/// <param name="Code">Upper-cased, it ends the name of the language's text list.</param>
public sealed record LanguageDefinition(string Name, string SystemLanguage, string Code);
