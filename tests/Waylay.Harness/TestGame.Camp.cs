namespace Waylay.Harness;

public sealed partial class TestGame
{
    public PlayerController Avatar => PlayerController.Required;

    /// <summary>A camp that has reached a level, with nothing built yet and the controls in the player's hands.</summary>
    public static TestGame InCamp(int level = 0, TestSetup? setup = null)
    {
        var game = In(SceneNames.Camp, setup);
        var (player, bot) = (PlayerLevelXPController.Instance, new CampBot(game));
        bot.WaitForControl();
        while (player.level < level) player.AddXP(player.LevelXPData.xpThreshold);
        bot.WaitForControl();
        return game;
    }

    /// <summary>Closes the game in the camp and comes back to it.</summary>
    public void ReopenCamp(TimeSpan away = default)
    {
        Restart(() => WallClock.Move(away));
        RunUntilIn(SceneNames.Camp);
        new CampBot(this).WaitForControl();
    }

    public BuildingController Building(string id) => Stage.FindAll<BuildingController>().Single(building => building.Id == id);

    public BuildingHarvestController Workplace(string id) => (BuildingHarvestController)Building(id);

    public EnemyGroupController EnemyCamp(string name) =>
        Stage.FindAll<EnemyGroupController>().Single(camp => camp.Object.Name == name);

    /// <summary>Raises a building without its orders, and sits out whatever that sets off.</summary>
    public void Raise(string id, int toLevel)
    {
        var building = Building(id);
        for (var level = building.level; level < toLevel; level++) building.ForceCompleteUpgrade();
        new CampBot(this).WaitForControl();
        RunUntil(() => !building.isAnimating);
    }

    public void PutAvatarAt(Vector3 position)
    {
        Avatar.Object.Position = position;
        Step(3);
    }
}
