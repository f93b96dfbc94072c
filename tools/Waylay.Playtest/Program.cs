using System.Globalization;
using Waylay.Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return args switch
{
    ["bench", .. var scenes] => Benchmark.Run(scenes),
    ["monkey", .. var rest] when Options.Read(rest, ("seed", 1), ("steps", 300_000)) is [var seed, var steps] =>
        new MonkeyRun(seed, steps).Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Waylay.Playtest VERB

          bench [SCENE...]   times each scene at its heaviest, one JSON line for each
          monkey [--seed N] [--steps N]
                             plays at random from every sample save in every scene, then looks for pile-ups
        """);
    return 2;
}
