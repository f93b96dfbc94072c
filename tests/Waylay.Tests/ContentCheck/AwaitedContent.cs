namespace Waylay.Tests;

/// <summary>Ids that are named already but not built yet. Whoever builds one takes it off this list.</summary>
static class AwaitedContent
{
    public static readonly string[] Ids =
    [
        // The raid
        "shot_ballista", "shot_mortar", "shot_frost", "shot_pinwheel", "shot_thornvine", "shot_brazier",
        "shot_harpoon", "shot_boomerang", "shot_sporecap", "shot_drake", "shot_geyser", "shot_stormcoil",

        // The raid's board
        "biome_meadow", "biome_forest", "biome_riverbank", "biome_canyon", "biome_marsh",
        "biome_desert", "biome_tundra", "biome_highlands", "biome_volcano", "biome_citadel",
        "obstacle_meadow", "obstacle_forest", "obstacle_riverbank", "obstacle_canyon", "obstacle_marsh",
        "obstacle_desert", "obstacle_tundra", "obstacle_highlands", "obstacle_volcano", "obstacle_citadel",

        // The camp
        "worker_lumberjack",
    ];
}
