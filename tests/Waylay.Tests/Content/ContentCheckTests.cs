/*
 * Runs ContentCheck over the game's own content, which must be free of faults, and over copies
 * with planted faults, which must be reported. Tables, layers and texts are planted by layering
 * rows and files over WaylayGame.Resources, scenes and templates by passing them as extras.
 * AssertReports then looks for a telling piece of each message. One test instead feeds source text
 * straight to ContentReference.InSource.
 */
namespace Waylay.Tests;

public class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_fault()
    {
        var faults = ContentCheck.Run(WaylayGame.Resources);
        // The faults are joined into the failure message, so one run shows everything there is to
        // mend.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Faults_planted_in_the_tables_are_all_reported_at_once()
    {
        // The rows depend on each other: hen and egg inherit from one another to form a loop, and
        // the index 99 leaves a gap after the game's own wagons and arenas. The level 'void' has
        // an empty tile layer, so whatever its other layers place is off the board.
        var resources = WaylayGame.Resources
            .WithRow(
                "Game_Data/UNITS", ("id", "dud"), ("icon", "nope"), ("damageDelayPerStar", "9"), ("spawnCost", "999"),
                ("charges", "2"))
            .WithRow("Game_Data/CHEST", ("id", "hen"), ("containsChestDrops", "egg"), ("drops", "ballista:0-ghost:5"))
            .WithRow("Game_Data/CHEST", ("id", "egg"), ("containsChestDrops", "hen"), ("arenaDrop", "77"))
            .WithRow("Game_Data/CARAVAN", ("index", "99"), ("baseHP", "0"))
            .WithRow("Game_Data/ARENA", ("index", "99"), ("caravanSize", "1"))
            .WithRow("Game_Data/BUILDING_UPGRADE", ("id", "shed"), ("unitCount", "1"), ("unitTemplate", ""), ("order", "moon:1"))
            .WithRow("Merge_Game_Data/GRID_ITEMS", ("id", "odd"), ("mergeResult", "even"))
            .WithRow("Merge_Game_Data/GRID_LEVELS", ("levelId", "void"))
            .With(("Data/void/OBJECT_LAYER", "odd\nB"), ("Data/void/COST_LAYER", "dear"), ("Data/void/TILE_LAYER", ""));

        AssertReports(
            ContentCheck.Run(resources),
            "no Icon 'nope'", "no Text 'Unit.Name.dud'", "dud: its attack delay", "dud: it costs more",
            "dud: it waits for charges",
            "dud: it drops in no arena", "hen: it inherits from itself", "'ballista' is below 1", "no unit 'ghost'",
            "no arena 77",
            "Wagons: index", "Wagon 99: it has no health", "Arenas: index", "Arena 99: it gives no chest",
            "Arena 99: it has no wagon",
            "no Icon 'icon_arena_99'", "shed, level", "no Item 'moon'", "no item 'even'", "void: it has no cell",
            "is off the board",
            "Error processing CSV");
    }

    [Fact]
    public void Faults_planted_in_a_merge_level_are_reported()
    {
        // Positions are column and row, counted from zero. Column 3 of the first row is B among
        // the tiles yet has a price and an area, column 2 is x yet has no area, and the areas 0
        // and 2 skip 1.
        var resources = WaylayGame.Resources
            .WithRow("Merge_Game_Data/GRID_ITEMS", ("id", "pebble"), ("mergeResult", "boulder"))
            .With(
                ("Data/garden/TILE_LAYER", "x,x,x,B\nB"), ("Data/garden/OBJECT_LAYER", "ghost\nB"),
                ("Data/garden/COST_LAYER", "B,B,B,5\nB"), ("Data/garden/CLUSTER_LAYER", "0,2,B,2\nB"));

        AssertReports(
            ContentCheck.Run(resources),
            "'boulder', which is not a mergeable", "no item 'ghost'", "price at (3, 0) is off", "area at (3, 0) is off",
            "(2, 0) is in no area", "without gaps");
    }

    [Fact]
    public void Faults_planted_in_the_texts_are_reported()
    {
        // The lists are matched by position: 'Lost' is 'Wave {0}' in English and 'Vague {1}' in
        // French, so its placeholders differ.
        var resources = WaylayGame.Resources
            .WithTexts("KEY", "Lost", "Brace", "Rune", "Blank", "Twice", "Twice")
            .WithTexts("EN", "Wave {0}", "{oops", "ᚠ", "Yes", "One", "Two");

        AssertReports(
            ContentCheck.Run(resources.WithTexts("FR", "Vague {1}", "a", "b", "", "c", "c")),
            "Lost (fr): its placeholders", "Brace (en): a brace", "Rune (en): the font lacks",
            "Blank (fr): it is empty", "Twice (en)");
        // Without the planted French list, the game's own one stands against only six keys, so its
        // length is what gets reported.
        AssertReports(ContentCheck.Run(resources), "Texts (fr): the list has");
    }

    [Fact]
    public void Faults_planted_in_scenes_and_templates_are_reported()
    {
        // The faulty Namer sits on an inactive child to show that the survey goes into those too.
        // The second entry shares the id and throws, which must be reported without ending the
        // check.
        var templates = new TemplateConfig
        {
            templateMaps =
            [
                new("twin", () => new SceneObject().With(new SceneObject().Inactive().With(new Namer { Sound = "hush" }))),
                new("twin", () => throw new InvalidOperationException("No nails.")),
            ],
        };
        // The second Namer is reached only by building the template in Child, and its faults still
        // count as the scene's.
        var scene = new SceneDefinition("Planted", () =>
        [
            new Label("ᚠ").With(new Namer
            {
                Effects = ["poof"],
                Child =
                    new Template(() => new SceneObject().With(new Namer { Widget = "bubble", Dialog = "chat", Made = "gizmo" })),
            }),
        ]);

        AssertReports(
            ContentCheck.Run(WaylayGame.Resources, scene, templates),
            "Template twin, Namer.Sound: there is no Sound 'hush'", "Template twin cannot be built: No nails.",
            "'twin' is registered twice",
            "Scene Planted, Namer.Effects: there is no Effect 'poof'", "no ContextUI 'bubble'", "no Dialog 'chat'",
            "no Template 'gizmo'",
            "Scene Planted, label");
    }

    [Fact]
    public void Whole_literals_in_calls_are_references_but_pieces_of_ids_are_not()
    {
        // Format counts only together with its owner Texts, while Play2DAudioClip counts under any
        // owner. The dialog id is followed by a plus, so it is only a piece, and neither 'map.Get'
        // nor 'Get' is a listed call.
        const string Source = """
            Texts.Format("A.B", 1);
            audio?.Play2DAudioClip("pop", true);
            panel.PlayDialog("combat_" + round);
            map.Get("key");
            """;
        Assert.Equal(
            [new(ContentKind.Text, "A.B", "f"), new(ContentKind.Sound, "pop", "f")], ContentReference.InSource(Source, "f"));
    }

    /// <summary>
    /// Checks one direction only: each expected piece must occur in some fault, while further
    /// faults do not fail the test.
    /// </summary>
    static void AssertReports(List<string> faults, params string[] expected) =>
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));

    /// <summary>
    /// Has one member for each kind of mark that the tests plant. Members left at their empty
    /// default report nothing, because AllIn drops empty ids. The survey accepts the type because
    /// it also walks types of the test assembly.
    /// </summary>
    sealed class Namer : Component
    {
        [SoundId] public string Sound { get; init; } = "";
        [EffectId] public string[] Effects { get; init; } = [];
        [ContextUIId] public string Widget { get; init; } = "";
        [DialogId] public string Dialog { get; init; } = "";
        [TemplateId] public string Made { get; init; } = "";
        public Template? Child { get; init; }
    }
}
