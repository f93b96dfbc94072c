using System.Globalization;
using Waylay.Playtest;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
return args switch
{
    ["bench", .. var scenes] => Benchmark.Run(scenes),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Waylay.Playtest VERB

          bench [SCENE...]   times each scene at its heaviest, one JSON line for each
        """);
    return 2;
}
