namespace Waylay.Tests;

/// <summary>Reads and builds all of the game's content without playing it, and lists every fault.</summary>
public static class ContentCheck
{
    /// <param name="extraAssets">Checked beside the game's own configuration assets.</param>
    public static List<string> Run(TestSetup? setup = null, params object[] extraAssets)
    {
        setup ??= new TestSetup();
        using var game = setup.Resources.Start();
        object[] assets = [.. PerRun<GameAssets>.Value.All, .. extraAssets];
        try
        {
            DataLoader.ForceInitialize();
        }
        catch (InvalidDataException fault)
        {
            // Hardly anything can be built without the tables.
            return [fault.Message, .. game.TakeErrors()];
        }

        var content = new ContentSurvey(assets, [.. GameScenes.InBuildOrder, .. setup.ExtraScenes]);
        List<string> faults = [.. content.BuildFaults, .. Rules().SelectMany(rule => rule.Faults(content))];
        return [.. faults.Concat(game.TakeErrors()).Concat(game.Warnings).Distinct()];
    }

    static IEnumerable<IContentRule> Rules() => typeof(IContentRule).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRule)))
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);
}
