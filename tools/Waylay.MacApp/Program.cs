using Waylay.MacApp;

// make FOLDER --files LIST --name N --executable E --identifier I --version V --minimum-system M
//   moves the published files named in LIST, one to a line, into FOLDER/N.app.
// check BUNDLE
//   says what the bundle holds, or every fault in it.
if (args is ["make", var folder, .. var rest] && Options(rest) is { } options)
{
    var facts = new BundleFacts(options["name"], options["executable"], options["identifier"], options["version"], options["minimum-system"]);
    Console.WriteLine($"  {facts.Name} -> {Bundle.Make(folder, File.ReadAllLines(options["files"]), facts)}");
    return 0;
}

if (args is ["check", var bundle])
{
    var (faults, summary) = BundleCheck.Run(bundle);
    foreach (var fault in faults) Console.Error.WriteLine(fault);
    if (faults.Count == 0) Console.WriteLine(summary);
    return faults.Count == 0 ? 0 : 1;
}

Console.Error.WriteLine("Usage: make FOLDER --files LIST --name N --executable E --identifier I --version V --minimum-system M | check BUNDLE");
return 2;

static Dictionary<string, string>? Options(string[] pairs)
{
    string[] names = ["files", "name", "executable", "identifier", "version", "minimum-system"];
    if (pairs.Length % 2 != 0) return null;
    var options = pairs.Chunk(2).ToDictionary(pair => pair[0].TrimStart('-'), pair => pair[1]);
    return names.All(options.ContainsKey) ? options : null;
}
