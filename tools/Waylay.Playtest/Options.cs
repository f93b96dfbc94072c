using System.Globalization;

namespace Waylay.Playtest;

/// <summary>A verb's whole-number options, such as <c>--seed 7</c>.</summary>
static class Options
{
    /// <returns>Each option's value or its default; none when the arguments hold anything else.</returns>
    public static int[]? Read(string[] arguments, params (string Name, int Default)[] known)
    {
        var values = Array.ConvertAll(known, option => option.Default);
        foreach (var pair in arguments.Chunk(2))
        {
            var index = Array.FindIndex(known, option => pair[0] == "--" + option.Name);
            if (index < 0 || pair.Length < 2) return null;
            if (!int.TryParse(pair[1], NumberStyles.None, CultureInfo.InvariantCulture, out values[index])) return null;
        }

        return values;
    }
}
