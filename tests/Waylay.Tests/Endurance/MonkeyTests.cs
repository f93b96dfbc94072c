/*
 * Plants faults in running games and checks that the playtest's own checks report them in the
 * expected words. Watchdog looks on while a game runs, Monkey compares what is owned across a
 * restart, and PileUpCheck looks for what scenes leave behind. The two tables pair a fault with
 * words from its report, and the tests between them and the helpers stage the faults that take
 * more than one action.
 */
namespace Waylay.Tests;

/// <summary>The monkey itself runs in the playtest tool. These show that it would notice.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// Each key is both the name of a test case and a part of the message its fault must bring
    /// about, so it has to follow the wording of that message.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Faults = new()
    {
        ["planted exception"] = _ => Tween.After(null, 1, () => throw new InvalidOperationException("planted exception")),
        ["logged an error"] = _ => Log.Error("Planted."),
        ["logged a warning"] = _ => Texts.Get("No.Such.Text"),
        ["input has been off"] = _ => Utils.SetInputState(false, SceneAttachment.GetInstance()),
        ["the camera has ignored the finger"] = _ => CameraController.Required.SetDisableInputs(true),
        ["play has been interrupted"] = game => CameraHighlightController.Required.AddBlocker(game),
        ["the loading cover has been up"] = _ => LoadingScreen.Required.Fade(true, null, 1, 0),
        ["a panel has offered nothing to tap"] = _ => SceneCache.Instance.AddActivePanel(UnitStarUpScreen.Required),
        ["there has been nothing to tap"] = _ => Stage.FindAll<Button>().ForEach(button => button.Usable = false),
        ["the same panels have been open"] = _ => UnitListPanel.Required.Display(),
        ["gold is -1"] = _ => PlayerData.EarnSC(-1),
        ["wood is -1"] = _ => InventoryController.Instance.AddItem(GameConfig.Wood, -1),
        ["is nowhere"] = _ => Stage.Add(new SceneObject("lost").Placed(float.NaN)),
    };

    /// <summary>
    /// All of these run whenever a scene unloads, and each key must start a line of the report.
    /// </summary>
    static readonly Dictionary<string, Action> Leaks = new()
    {
        ["objects"] = () => Stage.AddPersistent(new SceneObject()),
        ["tweens"] = () => Tween.After(SceneAttachment.GetInstance(), 1e6f, () => { }),
        ["routines"] = () => SceneAttachment.AttachRoutine(Forever()),
        ["listeners in PlayerData.WalletChanged"] = () => PlayerData.onSCWalletChange.Add(_ => { }),
        ["listeners in SceneAttachment.quitListeners"] = () => SceneAttachment.ListenQuit(() => { }),
        ["destroyed objects in BuildingsSlotController"] = () =>
            BuildingsSlotController.Instance.RegisterInstantiatedWorker(GoneWorker()),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_planted_fault_is_found(string fault)
    {
        using var game = TestGame.In(SceneNames.Hub);
        game.HearOut();
        // Making the Watchdog is enough to set it watching.
        _ = new Watchdog(game);
        Faults[fault](game);
        // Takes any type of exception, where the tests below ask for PlayFault. The 310 seconds of
        // play leave time for the slowest of these faults to be noticed.
        Assert.Contains(fault, Assert.ThrowsAny<Exception>(() => game.Run(seconds: 310)).Message);
    }

    [Fact]
    public void A_round_that_never_ends_is_found()
    {
        using var game = TestGame.InRaid(arena: 1);
        new RaidBot(game).PlayUntil(() => Battlefield.Caravan.IsMoving);
        // With the caravan stopped and the units switched off, the round goes on without an end.
        Battlefield.Caravan.IsActive = Battlefield.Caravan.IsMoving = false;
        Battlefield.Board.Units.ToList().ForEach(unit => unit.Enabled = false);
        _ = new Watchdog(game);
        Assert.Contains("one round has been fought", Assert.Throws<PlayFault>(() => game.Run(200)).Message);
    }

    [Fact]
    public void A_road_that_is_cut_is_found()
    {
        using var game = TestGame.InRaid(arena: 1);
        game.PutUnit("ballista", Battlefield.Board.Exit, Facing.Up);
        _ = new Watchdog(game);
        Assert.Contains("The road is cut", Assert.Throws<PlayFault>(() => game.Run(1)).Message);
    }

    [Fact]
    public void An_avatar_that_never_gets_up_is_found()
    {
        using var game = TestGame.InCamp();
        game.Avatar.Enabled = false;
        game.Avatar.SetControl(false);
        _ = new Watchdog(game);
        Assert.Contains("the avatar has been held still", Assert.Throws<PlayFault>(() => game.Run(40)).Message);
    }

    [Fact]
    public void Progress_that_a_restart_loses_is_found()
    {
        using var game = TestGame.In(SceneNames.Hub);
        // With saving off, the 5 gold are in memory only, so the reopened game has 0.
        PlayerData.SetSave(false);
        PlayerData.EarnSC(5);
        Assert.Contains("gold went from 5 to 0", Assert.Throws<PlayFault>(new Monkey(game, seed: 1).CloseAndReopen).Message);
    }

    [Fact]
    public void Whatever_each_scene_leaves_behind_is_found_and_named()
    {
        using var check = new PileUpCheck(new Outing(Seed: 3));
        // Each unload adds one more of everything, so over three laps the check has growing counts
        // to notice.
        Stage.SceneUnloaded.Add(_ => Leaks.Values.ToList().ForEach(leak => leak()));
        var found = Assert.Throws<PlayFault>(() => check.Run(lapCount: 3, [SceneNames.Intro], stepsInEach: 1)).Message;
        Assert.All(Leaks.Keys, leak => Assert.Contains('\n' + leak, found));
    }

    [Fact]
    public void A_seed_repeats_its_game()
    {
        // The outing and the monkey both take the seed; the last moves and all that is owned
        // afterwards must agree.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var game = new Outing(Seed: 13).Start();
            var monkey = new Monkey(game, seed: 13);
            monkey.Play(3000);
            return string.Join('\n', monkey.LastMoves) + string.Join('\n', Counts.Owned());
        }
    }

    /// <summary>
    /// Its condition is never met, so the routine never finishes by itself.
    /// </summary>
    static IEnumerator<Wait> Forever()
    {
        yield return Wait.Until(() => false);
    }

    /// <summary>
    /// Returns a worker whose object is already destroyed, the kind of reference a controller holds
    /// when it forgets to let go.
    /// </summary>
    static NPCWorkerController GoneWorker()
    {
        var worker = new NPCWorkerController().On(new SceneObject { Active = false });
        Stage.AddPersistent(worker).Object.DestroyNow();
        return worker;
    }
}
