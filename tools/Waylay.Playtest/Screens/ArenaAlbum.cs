/*
 * Photographs every arena in turn, each in a game of its own. Each starts a hub so that the arena
 * data is there to list, and One starts again from the middle save with its arena index changed.
 * One then follows the player's way from the announcement through the hub to the raid, where a bot
 * plays until there is something to see.
 */
namespace Waylay.Playtest;

/// <summary>Each arena's announcement, village, page, road and raid.</summary>
static class ArenaAlbum
{
    const int PicturedRound = 2;
    const float BlastSeconds = 0.25f;

    public static void Each(Shoot shoot)
    {
        shoot.StartIn(SceneNames.Hub);
        foreach (var arena in DataLoader.Instance.ArenaInfos.Keys.ToList()) One(shoot, arena);
    }

    static void One(Shoot shoot, int arena)
    {
        var (name, save) = ($"arena-{arena + 1:00}", SampleSaves.Middle);
        save[ArenaController.ArenaIndexKey] = arena;
        var game = shoot.StartInQuietHub(save);
        ArenaController.Instance.ArenaWins = 1;
        NewArenaOverlay.Required.Display();
        shoot.Take($"{name}-reached", after: 1.5f);
        game.RunUntil(() => !NewArenaOverlay.Required.IsOpen());
        shoot.Take($"{name}-hub");
        game.ShowCaravan();
        shoot.Take($"{name}-caravan");
        game.ShowCamp();
        game.TapWhenReady(game.Hub.RaidButton);
        shoot.Take($"{name}-page");

        game.Travel(SceneNames.Raid);
        var bot = new RaidBot(game);
        bot.PlayUntil(() => game.Raid.CurrentRound == PicturedRound);
        var wrecked = game.Raid.TotalWagonsDestroyed;
        // The second condition ends the wait if no wagon falls in the pictured round.
        bot.PlayUntil(() => game.Raid.TotalWagonsDestroyed > wrecked || game.Raid.CurrentRound > PicturedRound);

        // A wrecked card wagon lays its offers over the board.
        game.Run(BlastSeconds);
        bot.PlayUntil(() => !Gameplay.IsPaused);
        shoot.Take($"{name}-raid", after: 0);
    }
}
