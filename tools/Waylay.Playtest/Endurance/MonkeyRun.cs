/*
 * Runs random play in separate games and turns what goes wrong into an exit code. Run splits the
 * steps into outings, gives each to Play with its own seed, and then has LookForPileUps change
 * scenes again and again to count what stays alive. The outings share one Coverage, which is
 * printed at the end. Both kinds of check catch their own exceptions and pass them to Report, so
 * one fault doesn't stop the rest, and the count of failures decides between 0 and 1.
 */
using Waylay.Desktop;

namespace Waylay.Playtest;

/// <summary>Lets monkeys loose, one for each seed from the first on, until they have played enough between them.</summary>
sealed class MonkeyRun(int firstSeed, int steps)
{
    const int StepsToAnOuting = 25_000;
    const int SceneChanges = 100, StepsInEachScene = 300;

    readonly Coverage coverage = new();
    int failures;

    public int Run()
    {
        // Rounds up, so 25,001 steps make two full outings. With 0 steps there are none, and only
        // the search for pile-ups runs.
        var outings = (steps + StepsToAnOuting - 1) / StepsToAnOuting;
        var logs = Directory.CreateTempSubdirectory("waylay-");
        // The inner block closes the event log before its folder is deleted below.
        using (var events = new EventLog(logs.FullName, TimeProvider.System))
        using (var crashReporter = new LocalCrashReporter(events))
        {
            // The program's own stand-ins, so that the game's calls to them are played too.
            GameServices Services() => LocalServices.Create(events, crashReporter, TimeProvider.System);
            for (var i = 0; i < outings; i++) Play(new Outing(firstSeed + i) { Services = Services });
            LookForPileUps(new Outing(firstSeed) { Services = Services });
        }

        logs.Delete(recursive: true);
        ReportCoverage(outings);
        Console.WriteLine(failures == 0 ? "No faults." : $"{failures} FAILED.");
        return failures == 0 ? 0 : 1;
    }

    static string List(IEnumerable<KeyValuePair<string, long>> stepsByName) =>
        string.Join(", ", stepsByName.Select(entry => $"{entry.Key} {entry.Value}"));

    void Play(Outing outing)
    {
        // Declared outside the try so that Report can list its last moves; it stays null if the
        // game fails to start.
        Monkey? monkey = null;
        try
        {
            using var game = outing.Start();
            monkey = new Monkey(game, outing.Seed, coverage);
            monkey.Play(StepsToAnOuting);
        }
        catch (Exception fault)
        {
            // The outing's own seed becomes the first seed, and the steps are those of one outing,
            // so the repeat plays this outing and not those before it.
            Report(fault, outing, monkey, $"--seed {outing.Seed} --steps {StepsToAnOuting}");
        }
    }

    void LookForPileUps(Outing outing)
    {
        var scenes = TestGame.PlayedScenes;
        Monkey? monkey = null;
        try
        {
            using var check = new PileUpCheck(outing);
            monkey = check.Monkey;
            // Whole-number division: with six scenes, 100 changes would make 16 laps.
            check.Run(SceneChanges / scenes.Count, scenes, StepsInEachScene);
            Console.WriteLine($"Alive after each lap of {scenes.Count} scenes:");
            foreach (var kind in (string[])["objects", "tweens", "routines", "listeners", "destroyed objects"])
            {
                Console.WriteLine($"  {kind}: {string.Join(' ', check.Totals(kind))}");
            }
        }
        catch (Exception fault)
        {
            // No steps means no outings, so the repeat goes straight to this check.
            Report(fault, outing, monkey, $"--seed {outing.Seed} --steps 0");
        }
    }

    void Report(Exception fault, Outing outing, Monkey? monkey, string options)
    {
        failures++;
        Console.WriteLine($"FAILED with {outing}");
        // A PlayFault is told by its message alone; other exceptions are printed whole, with their
        // stack trace.
        Console.WriteLine(fault is PlayFault ? fault.Message : fault);
        foreach (var move in monkey?.LastMoves ?? []) Console.WriteLine($"    {move}");
        Console.WriteLine($"To repeat it: monkey {options}\n");
    }

    void ReportCoverage(int outings)
    {
        var missed = coverage.ButtonsMissed.ToList();
        var played = coverage.StepsByScene.Values.Sum();
        Console.WriteLine($"{played} steps and {coverage.SceneChanges} scene changes in {outings} games.");
        Console.WriteLine($"Raids won {coverage.RaidsWon}, lost {coverage.RaidsLost}.");
        Console.WriteLine($"Steps by scene: {List(coverage.StepsByScene)}");
        Console.WriteLine($"Steps by open panel: {List(coverage.StepsByPanel)}");
        Console.WriteLine($"Tapped {coverage.ButtonsSeen - missed.Count} of the {coverage.ButtonsSeen} kinds of button it met.");
        missed.ForEach(button => Console.WriteLine($"  never {button}"));
    }
}
