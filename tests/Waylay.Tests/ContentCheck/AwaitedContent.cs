namespace Waylay.Tests;

/// <summary>Ids that are named already but not built yet. Whoever builds one takes it off this list.</summary>
static class AwaitedContent
{
    public static readonly string[] Ids =
    [
    ];
}
