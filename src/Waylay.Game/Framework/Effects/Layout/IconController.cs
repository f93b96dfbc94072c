/*
 * Fills one icon with its sprite and shows the highlight and its text together, or neither when
 * the text is null or empty.
 */
namespace Waylay.Game.Framework;

/// <summary>One flying icon of a burst.</summary>
public sealed class IconController : Component
{
    public required Picture Icon { get; init; }
    public required SceneObject Highlight { get; init; }
    public required Label HighlightText { get; init; }

    public void Init(Sprite? sprite, string? highlightText)
    {
        Icon.Sprite = sprite;
        Highlight.Active = HighlightText.Active = !string.IsNullOrEmpty(highlightText);
        HighlightText.Text = highlightText ?? "";
    }
}
