using System.Text;

namespace Waylay.Engine.Widgets;

/// <summary>Fonts beyond the game's own, for the letters it lacks, such as those of a folder's name in another script.</summary>
public interface IFallbackFont
{
    /// <returns>How far the letter moves the pen, in font sizes; none when no font here has the letter.</returns>
    float? Advance(Rune letter);
}
