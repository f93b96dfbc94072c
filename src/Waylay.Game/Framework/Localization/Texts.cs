namespace Waylay.Game.Framework;

/// <summary>What the player reads, in the current language. A key without a text is shown as it is.</summary>
public static class Texts
{
    public static string Get(string key) => DataLoader.Instance.GetLocalized(key);

    public static string Format(string key, params object[] args) => DataLoader.Instance.GetLocalized(key, args);
}
