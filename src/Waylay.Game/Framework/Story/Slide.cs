namespace Waylay.Game.Framework;

/// <param name="Container">The slide's artwork.</param>
public sealed record Slide([property: LocalizedString] string Description, Widget Container);
