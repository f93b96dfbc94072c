using System.Diagnostics.CodeAnalysis;

namespace Waylay.Engine.Scenes;

public static class Existence
{
    /// <summary>False for none and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneMember? member) => member is { IsGone: false };

    /// <summary>None in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? member) where T : SceneMember => member.Exists() ? member : null;
}
