/*
 * Runs the chosen albums once for each language the game offers, and counts the faults. Run makes
 * one Darkroom for them all, and for each language a setup and a Shoot that writes into a folder
 * of its own. The Shoot tries each series of the albums and gathers its faults, which go to the
 * error stream, while the totals go to standard output. Any fault in any language makes the exit
 * code 1.
 */
using System.Globalization;

namespace Waylay.Playtest;

/// <summary>Takes a picture of every screen in every language, and reports what is wrong with them.</summary>
static class Gallery
{
    /// <summary>
    /// The keys are the names accepted on the command line, and their order is the order of
    /// shooting when none is given.
    /// </summary>
    static readonly OrderedDictionary<string, Action<Shoot>[]> albums = new()
    {
        ["story"] = [StoryAlbum.Intro, StoryAlbum.Covers, StoryAlbum.Dialogs],
        ["system"] = [SystemAlbum.Options, SystemAlbum.Notices],
        ["hub"] = [HubAlbum.FirstVisit, HubAlbum.Caravan, HubAlbum.Attacks, HubAlbum.Chests],
        ["units"] = [UnitAlbum.Beginner, UnitAlbum.Collector],
        ["league"] = [LeagueAlbum.WayToARaid, LeagueAlbum.Table],
        ["raid"] = [RaidAlbum.Lesson, RaidAlbum.Victory, RaidAlbum.Defeat, RaidAlbum.Offers],
        ["arenas"] = [ArenaAlbum.Each],
        ["camp"] = [CampAlbum.Beginnings, CampAlbum.Finished],
        ["grid"] = [GridAlbum.Garden],
    };

    public static IReadOnlyList<string> AlbumNames => albums.Keys;

    /// <param name="names">Without any, every album, and then no panel may be left without a picture.</param>
    public static int Run(string folder, IReadOnlyList<string> names, int seed, int width, int height)
    {
        using var darkroom = new Darkroom(width, height);
        var faults = 0;
        foreach (var language in Languages())
        {
            var setup = new TestSetup
            {
                Seed = seed,
                Culture = CultureInfo.CreateSpecificCulture(language),
                FallbackFont = darkroom.Fonts,
            };
            var shoot = new Shoot(darkroom, Directory.CreateDirectory(Path.Combine(folder, language)).FullName, setup);
            foreach (var series in (names.Count == 0 ? AlbumNames : names).SelectMany(name => albums[name])) shoot.Try(series);
            // A choice of albums can't be expected to show every panel, so this is asked only of
            // the full set.
            if (names.Count == 0) shoot.RequireEveryPanel();
            foreach (var fault in shoot.Faults) Console.Error.WriteLine($"{language}/{fault}");
            Console.WriteLine($"{language}: {shoot.Pictures} pictures, {shoot.Faults.Count} faults");
            faults += shoot.Faults.Count;
        }

        return faults == 0 ? 0 : 1;
    }

    static List<string> Languages()
    {
        // This game is started only to read the languages from its config. The list is filled
        // before the game is disposed of, and the pictures are taken in other games.
        using var game = TestGame.In(SceneNames.Hub);
        return [.. StaticScriptable<GameConfig>.Required.Languages.Select(language => language.SystemLanguage)];
    }
}
