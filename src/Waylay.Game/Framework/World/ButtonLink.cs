namespace Waylay.Game.Framework;

/// <summary>Makes its button open a web address in the player's browser.</summary>
public sealed class ButtonLink : Component
{
    public required string link { get; init; }

    protected override void OnFirstFrame() =>
        Require<Button>().Clicked.Add(() => App.Current.Platform.OpenInBrowser?.Invoke(new Uri(link)));
}
