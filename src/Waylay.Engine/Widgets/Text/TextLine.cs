namespace Waylay.Engine.Widgets;

/// <summary>A stretch of a text that stands on one line.</summary>
/// <param name="Width">At font size 1.</param>
public readonly record struct TextLine(int Start, int Length, float Width);
