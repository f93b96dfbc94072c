using Waylay.Packaging;

// make FOLDER --files LIST --name N --executable E --identifier I --version V --minimum-system M
//   moves the published files named in LIST, one to a line, into FOLDER/N.app.
// check BUNDLE
//   says what the bundle holds, or every fault in it.
// windows FOLDER --name N --version V
//   writes N.ico and N.manifest into FOLDER, for a Windows build to carry.
// check-windows PROGRAM --name N --version V
//   says what icon, manifest and details the program carries, or every fault in them.
if (args is ["make", var folder, .. var rest] && Options(rest, "files", "name", "executable", "identifier", "version", "minimum-system") is { } options)
{
    var facts = new BundleFacts(options["name"], options["executable"], options["identifier"], options["version"], options["minimum-system"]);
    Console.WriteLine($"  {facts.Name} -> {Bundle.Make(folder, File.ReadAllLines(options["files"]), facts)}");
    return 0;
}

if (args is ["check", var bundle])
{
    return Report(BundleCheck.Run(bundle));
}

if (args is ["windows", var output, .. var windowsRest] && Options(windowsRest, "name", "version") is { } windows)
{
    Directory.CreateDirectory(output);
    WriteWhole(Path.Combine(output, windows["name"] + ".ico"), WindowsIcon.Write(size => IconTile.Paint(size, IconTile.WindowsSquare)));
    WriteWhole(Path.Combine(output, windows["name"] + ".manifest"), WindowsManifest.Write(windows["name"], windows["version"]));
    return 0;
}

if (args is ["check-windows", var program, .. var checkRest] && Options(checkRest, "name", "version") is { } check)
{
    return Report(WindowsProgramCheck.Run(program, check["name"], check["version"]));
}

Console.Error.WriteLine("Usage: make FOLDER --files LIST --name N --executable E --identifier I --version V --minimum-system M | check BUNDLE" +
    " | windows FOLDER --name N --version V | check-windows PROGRAM --name N --version V");
return 2;

static int Report((List<string> Faults, string Summary) found)
{
    foreach (var fault in found.Faults) Console.Error.WriteLine(fault);
    if (found.Faults.Count == 0) Console.WriteLine(found.Summary);
    return found.Faults.Count == 0 ? 0 : 1;
}

// A build stopped half-way would leave a file newer than what it is made from, which the next build would take as done.
static void WriteWhole(string path, byte[] contents)
{
    var draft = path + ".new";
    File.WriteAllBytes(draft, contents);
    File.Move(draft, path, overwrite: true);
}

static Dictionary<string, string>? Options(string[] pairs, params string[] names)
{
    if (pairs.Length % 2 != 0) return null;
    var options = pairs.Chunk(2).ToDictionary(pair => pair[0].TrimStart('-'), pair => pair[1]);
    return names.All(options.ContainsKey) ? options : null;
}
