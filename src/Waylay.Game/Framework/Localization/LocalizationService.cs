namespace Waylay.Game.Framework;

/// <summary>Decides the language: the player's saved choice, else the device's, else the first that is configured.</summary>
public static class LocalizationService
{
    const string LanguageKey = "language";

    public delegate void OnLanguageChange();

    public static Event<OnLanguageChange> onLanguageChange => PerRun<State>.Value.Listeners;

    /// <summary>A language code. Any value is stored; one that is not available is ignored when reading.</summary>
    public static string CurrentLanguage
    {
        get =>
            Database.Instance.GetData(LanguageKey, "") is var saved && IsLanguageAvailable(saved) ? saved : GetSystemLanguage();
        set
        {
            Database.Instance.SetData(LanguageKey, value, true);
            DataLoader.Instance.ReloadLocalizationData();
            PerRun<State>.Value.Listeners.Handlers?.Invoke();
        }
    }

    public static bool IsLanguageAvailable(string? code) =>
        !string.IsNullOrEmpty(code) && StaticScriptable<GameConfig>.Required.Languages.Any(language => language.Code == code);

    public static string GetSystemLanguage()
    {
        var languages = StaticScriptable<GameConfig>.Required.Languages;
        var device = App.Current.Platform.Language.TwoLetterISOLanguageName;
        return (languages.FirstOrDefault(language => language.SystemLanguage == device) ?? languages[0]).Code;
    }

    sealed class State
    {
        public readonly Event<OnLanguageChange> Listeners = new();
    }
}
