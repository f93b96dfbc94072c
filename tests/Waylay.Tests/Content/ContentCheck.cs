namespace Waylay.Tests;

/// <summary>Reads and builds all of the game's content without playing it, and lists every fault.</summary>
public static class ContentCheck
{
    /// <param name="extras">Scene definitions and configuration assets to check beside the game's own.</param>
    public static List<string> Run(ResourceLibrary resources, params object[] extras)
    {
        using var game = resources.Start();
        try
        {
            DataLoader.ForceInitialize();
        }
        catch (InvalidDataException fault)
        {
            // Hardly anything can be built without the tables.
            return [fault.Message, .. game.TakeErrors()];
        }

        var content = new ContentSurvey([.. PerRun<GameAssets>.Value.All, .. GameScenes.InBuildOrder, .. extras]);
        List<string> faults = [.. content.BuildFaults, .. Rules().SelectMany(rule => rule.Faults(content))];
        return [.. faults.Concat(game.TakeErrors()).Concat(game.Warnings).Distinct()];
    }

    static IEnumerable<IContentRule> Rules() => typeof(IContentRule).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRule)))
        .Select(type => (IContentRule)Activator.CreateInstance(type)!);
}
