namespace Waylay.Playtest;

/// <summary>The pictures of one language. It holds the one game that is running.</summary>
sealed class Shoot(Darkroom darkroom, string folder, TestSetup setup)
{
    /// <summary>Long enough for a panel to fade in and its cards to land.</summary>
    const float SettlingSeconds = 1;

    readonly HashSet<Type> panelsSeen = [];
    TestGame? game;
    string last = "the start";

    public List<string> Faults { get; } = [];
    public int Pictures { get; private set; }

    /// <summary>Ends the game before, and starts another.</summary>
    /// <param name="save">Without one, a new player's.</param>
    public TestGame Start(Func<TestSetup, TestGame> start, Dictionary<string, object>? save = null)
    {
        EndGame();
        return game = start(setup with { Save = save ?? [] });
    }

    public TestGame StartIn(string scene, Dictionary<string, object>? save = null) =>
        Start(with => TestGame.In(scene, with), save);

    /// <summary>A hub in which the guide has said all she has to say.</summary>
    public TestGame StartInQuietHub(Dictionary<string, object>? save = null)
    {
        var hub = StartIn(SceneNames.Hub, save);
        hub.SilenceTheGuide();
        return hub;
    }

    /// <param name="after">Seconds that the game runs on first.</param>
    public void Take(string name, float after = SettlingSeconds)
    {
        var shown = game ?? throw new InvalidOperationException("No game is running.");
        shown.Run(after);
        var path = Path.Combine(folder, name + ".png");
        darkroom.Print(path);
        (last, Pictures) = (name, Pictures + 1);

        if (Darkroom.IsBlank(path)) Faults.Add($"{name}: the picture is blank.");
        Faults.AddRange(shown.TextFaults().Select(fault => $"{name}: {fault}"));
        panelsSeen.UnionWith(Panels.Open);
    }

    /// <summary>A series that breaks off is a fault, and the others are taken all the same.</summary>
    public void Try(Action<Shoot> series)
    {
        Guard(() => series(this));
        Guard(EndGame);

        void Guard(Action action)
        {
            try
            {
                action();
            }
            catch (Exception fault)
            {
                Faults.Add($"{series.Method.Name}: no way on from {last}: {fault}");
            }
        }
    }

    public void RequireEveryPanel() =>
        Faults.AddRange(Panels.All.Except(panelsSeen).Select(panel => $"{panel.Name}: it is in no picture."));

    void EndGame()
    {
        using var ended = game;
        game = null;
    }
}
