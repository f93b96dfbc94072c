using System.Collections.Concurrent;
using System.Reflection;

namespace Waylay.Engine.Storage;

/// <summary>The files shipped with the game, by resource path: forward slashes, no extension. Safe on any thread.</summary>
public sealed class ResourceLibrary(IReadOnlyDictionary<string, Func<Stream>> files)
{
    readonly ConcurrentDictionary<string, Sprite?> sprites = new();

    public static ResourceLibrary Current => App.Current.Platform.Resources;

    public IEnumerable<string> Paths => files.Keys;

    public static ResourceLibrary EmbeddedIn(Assembly assembly) => new(assembly.GetManifestResourceNames().ToDictionary(
        name => Path.ChangeExtension(name, null),
        Func<Stream> (name) => () => assembly.GetManifestResourceStream(name)!));

    /// <summary>A library in which the given texts replace or add to this one's files.</summary>
    public ResourceLibrary With(params IEnumerable<(string Path, string Text)> texts)
    {
        var changed = files.ToDictionary();
        foreach (var (path, text) in texts) changed[path] = () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
        return new ResourceLibrary(changed);
    }

    public Stream? Open(string path) => files.GetValueOrDefault(path)?.Invoke();

    public string? FindText(string path)
    {
        if (Open(path) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public Sprite? FindSprite(string path) => sprites.GetOrAdd(
        path, static (path, library) => library.FindText(path) is { } svg ? Sprite.FromSvg(path, svg) : null, this);
}
