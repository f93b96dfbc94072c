/*
 * Keeps scene names as constants, because a changed value would no longer match the names in
 * existing saves.
 */
namespace Waylay.Game.Framework;

/// <summary>These end up in saves.</summary>
public static class SceneNames
{
    public const string Boot = "Boot_Scene";
    public const string Intro = "Game_Intro";
    public const string Hub = "Game_Scene";
    public const string Raid = "Combat_Scene";
    public const string Camp = "Camp_Scene";
    public const string Grid = "Grid_Scene";
}
