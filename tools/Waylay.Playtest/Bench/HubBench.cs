namespace Waylay.Playtest;

/// <summary>
/// The village among swaying woods, with a chicken startled twice a second and the longest caravan on the road.
/// </summary>
static class HubBench
{
    const int Wagons = 8, ForestArena = 1, StepsBetweenChickens = 30;

    static readonly Vector2 Path = new(540, 560);

    public static BenchScene Scene => new("hub", Start, new(Step: 0.2, BytesPerStep: 256, FrameRatio: 1.5, SlowFrameRatio: 2.5))
    {
        BeforeStep = KeepUp,
        IsBusy = _ => CaravanController.Instance.IsTravelling(),
    };

    static TestGame Start(TestSetup setup)
    {
        setup.Save[ArenaController.ArenaIndexKey] = ForestArena;
        for (var wagon = 0; wagon < Wagons; wagon++) setup.Save[$"caravan_unlocked_{wagon}"] = true;
        var game = TestGame.In(SceneNames.Hub, setup);
        game.HearOut();

        var caravan = CaravanController.Instance;
        caravan.StartTravelling();
        while (!caravan.IsFull()) caravan.AddChest("royal");

        // So that the trip outlasts the measuring, but no more than the longest trip: a caravan further away than that takes
        // the clock for one that was set back, and starts its trip again.
        game.WallClock.Move(TimeSpan.FromMinutes(-20));
        return game;
    }

    static void KeepUp(TestGame game)
    {
        if (Clock.Frame % StepsBetweenChickens != 0) return;
        game.App.Input.MoveTo(Path);
        game.App.Input.Press();
        game.App.Input.Release();
    }
}
