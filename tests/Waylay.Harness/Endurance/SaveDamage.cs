using System.IO.Enumeration;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Waylay.Harness;

/// <summary>A bad value in an otherwise sound save, and the check that the game gets over it.</summary>
/// <param name="Path">A key, then members or positions within its value, joined by "/". Each step may hold "*".</param>
/// <param name="Json">Replaces everything that the path matches.</param>
public sealed record SaveDamage(string Path, string Json)
{
    const int StepsInEachScene = 240;

    // What is in a save only for a moment, or only after the player has touched a setting.
    const string RareKeys = """
        {
          "language": "en", "volume": 1.0, "music": 1.0, "vibration": true, "notif_req_permission": true,
          "total_raids": 1, "league_update_day": 3, "leaderboard_reward_unclaimed": false, "league_up_reward_owed": 50,
          "unpaid_raid_spoils": { "Gold": 120, "Trophies": 12, "Chests": ["iron"] },
          "camp_goods_in_flight": { "berries": 3 }, "camp_xp_in_flight": 5, "force_mount_Camp_Scene": false,
          "b_upgrade_ongoing102": true, "b_upgrade_end_time102": "2030-03-04T12:30:00+00:00", "stacked_c_112": { "wood": 4 },
          "rewarded_131": true, "cleared_enemy_group_121": true, "harvest_141": true,
          "worker_pool": [{ "id": "worker_miner", "uniqueId": 90 }],
          "ads_watched_lifetime": 1, "ad_ltv": 0.5, "ad_impressionm_count": 1.0, "ad_ltv_threshold": 1.0,
          "banner_first_time": 9.0, "daily_rv_skips": 1, "rv_watched": 1, "ads_day": 4, "rv_at_day_start": 1
        }
        """;

    /// <summary>The middle sample save, with the keys that it happens to lack.</summary>
    public static JsonObject SoundSave()
    {
        var save = SampleSaves.ToJson(SampleSaves.Middle);
        foreach (var (key, value) in JsonNode.Parse(RareKeys)!.AsObject()) save[key] = value!.DeepClone();
        return save;
    }

    /// <summary>Starts from a file with this damage, lets a monkey play every scene, and starts again on what is left.</summary>
    /// <param name="inFirstScene">Runs before the monkey has touched anything.</param>
    /// <returns>The errors and warnings that the game logged.</returns>
    /// <exception cref="PlayFault">Or whatever the game threw.</exception>
    public List<string> Play(int seed = 1, Action? inFirstScene = null) => Start<List<string>>(seed, game =>
    {
        inFirstScene?.Invoke();
        Tour(game, new Monkey(game, seed) { Restarts = false, Watchdog = { AllowsComplaints = true } });
        game.Restart();
        AwaitFirstScene(game);
        return [.. game.TakeErrors(), .. game.Warnings];
    });

    /// <summary>Reads something off the first scene.</summary>
    public T Look<T>(Func<T> read) => Start(seed: 1, _ => read());

    public override string ToString() => $"{Path} = {Json}";

    static void AwaitFirstScene(TestGame game)
    {
        game.RunUntil(() => TestGame.PlayedScenes.Contains(game.SceneName));
        game.RunUntilIn(game.SceneName);
    }

    static void Tour(TestGame game, Monkey monkey)
    {
        foreach (var scene in (string[])[SceneNames.Hub, SceneNames.Raid, SceneNames.Camp, SceneNames.Grid])
        {
            if (game.SceneName != scene) game.Travel(scene);
            if (scene == SceneNames.Hub) OpenPanels(game);
            if (scene == SceneNames.Raid) StartFight(game);
            monkey.Play(StepsInEachScene);
        }
    }

    // The league may have news first.
    static void StartFight(TestGame game)
    {
        LeaderboardRewardPanel.Instance?.Close();
        new RaidBot(game).PlayUntil(() => Battlefield.IsCombatPhase);
    }

    // These show most of what is saved, and a monkey would take long to get to them all.
    static void OpenPanels(TestGame game)
    {
        IGamePanelController[] panels = [UnitListPanel.Required, ArenaPanel.Required, LeaderboardContainer.Required];
        foreach (var panel in panels)
        {
            panel.Display();
            game.Run(1);
            panel.Close();
        }
    }

    T Start<T>(int seed, Func<TestGame, T> play)
    {
        var save = SoundSave();
        if (Replace(save, Path.Split('/')) == 0) throw new ArgumentException($"Nothing in the save matches '{Path}'.");
        using var game = new TestGame(new TestSetup { Seed = seed });
        try
        {
            game.KillAndRestart(() => File.WriteAllText(game.SaveFile, SampleSaves.ToFileText(save)));
            AwaitFirstScene(game);
            return play(game);
        }
        finally
        {
            game.TakeErrors();
        }
    }

    int Replace(JsonNode? within, string[] steps)
    {
        var replaced = 0;
        var names = within switch
        {
            JsonObject record => record.Select(member => member.Key).ToList(),
            JsonArray list => [.. Enumerable.Range(0, list.Count).Select(index => $"{index}")],
            _ => [],
        };

        for (var i = 0; i < names.Count; i++)
        {
            if (!FileSystemName.MatchesSimpleExpression(steps[0], names[i], ignoreCase: false)) continue;
            if (steps.Length == 1) within![i] = JsonNode.Parse(Json);
            replaced += steps.Length == 1 ? 1 : Replace(within![i], steps[1..]);
        }

        return replaced;
    }
}
