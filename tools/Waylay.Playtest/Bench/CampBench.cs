/*
 * Supplies the benchmark with its camp scene. Start builds the whole load once, and KeepUp then
 * runs before each step, outside the timing, to put back what earlier steps used up. The count of
 * wood in flight ties the two ends together: KeepUp tops it up, and IsBusy reads it to tell
 * whether the load lasted.
 */
namespace Waylay.Playtest;

/// <summary>
/// The finished camp with all its workers, a fight that never ends, and two hundred pieces of produce in the air.
/// </summary>
static class CampBench
{
    const int Pieces = 200, MostThrownAtOnce = 4, TopLevel = 7;
    const int Health = 1_000_000_000;

    public static BenchScene Scene => new("camp", Start, new(Step: 2, BytesPerStep: 8 * 1024, FrameRatio: 1.3, SlowFrameRatio: 1.35))
    {
        IsThreeDimensional = true,
        BeforeStep = KeepUp,
        IsBusy = _ => RewardsInFlight.AmountOf("wood") >= Pieces * 3 / 4,
    };

    static TestGame Start(TestSetup setup)
    {
        var game = TestGame.InCamp(TopLevel, setup);
        foreach (var building in Stage.FindAll<BuildingController>())
        {
            game.Raise(building.Id, DataLoader.Instance.GetBuildingUpgradeData(building.Id).Count);
        }

        PlayerSpawnerController.Required.ForceSetMountInLevel();
        var bandits = game.EnemyCamp("Bandit hideout");
        var fighters = bandits.NPCEnemyControllers.Select(bandit => bandit.HPController).Append(game.Avatar.HPController);
        foreach (var fighter in fighters)
        {
            // Huge health on both sides keeps the fight going while it is measured. The wait at
            // the end of Start compares with the same figure, so the override has to come first.
            fighter.OverrideHP(Health, overrideCurrent: true, overrideBaseline: true);
        }

        // With the sawmill and its wood in view.
        game.PutAvatarAt(bandits.Object.Position + new Vector3(7, 0, 6));
        game.RunUntil(() => game.Avatar.HPController.GetCurrentHP() < Health);
        return game;
    }

    static void KeepUp(TestGame game)
    {
        var (avatar, wood) = (game.Avatar, "wood");
        // The air fills over many steps: 198 in flight gives 2 more, while 200 or above gives zero
        // or less and skips the loop.
        var missing = Math.Min(MostThrownAtOnce, Pieces - RewardsInFlight.AmountOf(wood));
        for (var i = 0; i < missing; i++)
        {
            var start = avatar.Object.Position + (Rng.InSphere() * 9).WithY(2);
            HarvestableProduceController.Create(wood, start)!.Spawn(
                wood, start, avatar.Require<HarvesterController>(), animateSpawn: true);
        }

        // Workers only work while there is room.
        foreach (var worker in BuildingsSlotController.Instance.AllInstantiatedWorkers)
        {
            if (worker.BuildingHarvestController?.StackBox is { } box && box.IsMax()) box.Cleanup(destroy3DStack: true);
        }
    }
}
