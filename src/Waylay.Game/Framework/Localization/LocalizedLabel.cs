namespace Waylay.Game.Framework;

/// <summary>Keeps the label it is on in the current language. A key without a text leaves the label as it is.</summary>
public sealed class LocalizedLabel : Component
{
    [LocalizedString] public string Key { get; init; } = "";

    public void Localize(string key)
    {
        if (DataLoader.Instance.TryGetLocalized(key, out var text)) Require<Label>().Text = text;
    }

    public void Localize(string key, params object[] arguments)
    {
        if (DataLoader.Instance.TryGetLocalized(key, out var text, arguments)) Require<Label>().Text = text;
    }

    public void OnLanguageChange() => Localize(Key);

    protected override void OnCreated()
    {
        if (Key == "") return;
        Localize(Key);
        LocalizationService.onLanguageChange.Listen(this, OnLanguageChange);
    }
}
