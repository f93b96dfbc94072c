/*
 * Pairs an element with the sprite that GameConfig.GetElementIcon returns for it.
 */
namespace Waylay.Game.Data;

public sealed record ElementData(Element Element, Sprite Sprite);
