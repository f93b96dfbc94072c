using System.Globalization;

namespace Waylay.Harness;

/// <summary>One monkey's game, all from its seed. Any fifteen in a row start from every save in every scene.</summary>
public sealed record Outing(int Seed)
{
    public string Save => SampleSaves.Names[(int)((uint)Seed % SampleSaves.Names.Count)];
    public string Scene => TestGame.PlayedScenes[(int)((uint)Seed % TestGame.PlayedScenes.Count)];
    public bool IsOffline => Seed % 4 == 0;
    public string Culture => Seed % 7 == 0 ? "fr-FR" : "en-US";
    public Func<GameServices> Services { get; init; } = () => new GameServices();

    public TestSetup Setup => new()
    {
        Seed = Seed,
        Save = SampleSaves.Named(Save),
        Culture = CultureInfo.GetCultureInfo(Culture),
        WebRequest = _ => Task.FromResult(!IsOffline),
        Services = Services,
    };

    /// <summary>With the save on disk, which the intro would not see to.</summary>
    public TestGame Start()
    {
        var game = TestGame.In(Scene, Setup);
        PlayerData.Save();
        return game;
    }

    public override string ToString() => $"seed {Seed}: {Save} save, {Scene}, {Culture}{(IsOffline ? ", offline" : "")}";
}
