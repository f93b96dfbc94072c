namespace Waylay.Packaging;

/// <summary>What the system reads about the app before it starts it.</summary>
/// <param name="Executable">The program's file name in <c>Contents/MacOS</c>.</param>
/// <param name="MinimumSystem">The oldest macOS that every library in the bundle was built for.</param>
sealed record BundleFacts(string Name, string Executable, string Identifier, string Version, string MinimumSystem)
{
    public const string IconName = "Waylay.icns";

    public string BundleName => Name + ".app";
}
