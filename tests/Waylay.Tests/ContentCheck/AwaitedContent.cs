namespace Waylay.Tests;

/// <summary>Ids that are named already but not built yet. Whoever builds one takes it off this list.</summary>
static class AwaitedContent
{
    public static readonly string[] Ids =
    [
        // The camp
        "worker_lumberjack",
        // The hub
        "chest_wooden", "chest_iron", "chest_golden", "chest_crystal", "chest_royal",
        "wagon_0", "wagon_1", "wagon_2", "wagon_3", "wagon_4", "wagon_5", "wagon_6", "wagon_7",

        // The merge grid
        "grid_cell", "grid_item",
    ];
}
