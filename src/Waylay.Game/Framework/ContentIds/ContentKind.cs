namespace Waylay.Game.Framework;

/// <summary>The kinds of content that are named by a text instead of being referred to.</summary>
public enum ContentKind
{
    Text,
    Icon,
    Drawing,
    Sound,
    Effect,
    Template,
    ContextUI,
    Dialog,
    Unit,
    Item,
}
