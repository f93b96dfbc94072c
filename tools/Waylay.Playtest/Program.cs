/*
 * Picks a tool by the first argument, runs it and returns its exit code. Each arm reads its
 * options within its own pattern: Options.Read gives null for anything it doesn't know, the
 * pattern then fails, and the arguments fall through to Usage. The tools shown here return 0 for
 * success and 1 for faults, while 2 means that the command itself was not understood.
 */
using System.Globalization;
using Waylay.Playtest;

// Sets the culture for worker threads as well, so that numbers print alike on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
// For screens, the words after the folder count as albums up to the first that isn't one, and the
// rest must be options. "screens out hub units --seed 3" gives two albums and a seed; a misspelt
// album lands among the options and brings up the usage.
return args switch
{
    ["bench", .. var rest] => Benchmark.Run(rest) ?? Usage(),
    ["monkey", .. var rest] when Options.Read(rest, ("seed", 1), ("steps", 300_000)) is [var seed, var steps] =>
        new MonkeyRun(seed, steps).Run(),
    ["saves", .. var rest] when Options.Read(rest, ("seed", 1)) is [var seed] => SaveSweep.Run(seed),
    ["sample", var name] when SampleSaves.Names.Contains(name) => PrintSample(name),
    ["screens", var folder, .. var rest] when rest.TakeWhile(Gallery.AlbumNames.Contains).ToList() is var albums
        && Options.Read(rest[albums.Count..], ("seed", 1), ("width", 540), ("height", 960))
            is [var seed, var width, var height] =>
        Gallery.Run(folder, albums, seed, width, height),
    ["campaign", .. var rest] when Options.Read(rest, ("seed", 1), ("seeds", 5), ("arenas", 0))
        is [var seed, var seeds, var arenas] => new Campaign(seed, seeds, arenas).Run(),
    _ => Usage(),
};

static int PrintSample(string name)
{
    // Write adds no line end, so the output can be redirected into a save file unchanged.
    Console.Write(SampleSaves.ToFileText(SampleSaves.ToJson(SampleSaves.Named(name))));
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Waylay.Playtest VERB

          bench [hub|raid|camp|grid...] [--seed N]
                             times each scene at its heaviest, one JSON line for each, and fails if a bar is missed
          monkey [--seed N] [--steps N]
                             plays at random from every sample save in every scene, then looks for pile-ups
          saves [--seed N]   damages each value of a save in turn, in several ways, and plays on from it
          sample new|middle|late
                             prints a save file
          screens DIR [ALBUM...] [--seed N] [--width N] [--height N]
                             draws every screen in every language and checks its texts; it needs a display
                             albums: story system hub units league raid arenas camp grid
          campaign [--seed N] [--seeds COUNT] [--arenas COUNT]
                             plays new saves up the ladder from five seeds, and holds the balance to its bars
        """);
    return 2;
}
