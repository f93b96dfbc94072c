/*
 * Plays the camp through TestGame and checks what a level-up, a kill or a departure must leave
 * intact: the disc that bounds the avatar, the camera, the controls, the healed ground, the saved
 * progress and the subscriptions. Each test starts its own game, and time passes in it through the
 * Run methods. Adding experience through Player sets off the growth of the disc and the camera
 * tour. Tests that wait for these to end poll CampWorld.IsHeldStill and tap dialogs away through
 * TapOn.
 */
using System.Reflection;

namespace Waylay.Tests;

public class CampPlotTests
{
    // What the avatar can walk in the one physics step before it is stopped.
    const float OneStride = 0.25f;

    /// <summary>
    /// Looks up Instance on each use instead of keeping it, because the power cut test reads it
    /// both before and after a restart.
    /// </summary>
    static PlayerLevelXPController Player => PlayerLevelXPController.Instance;

    [Fact]
    public void Dragging_walks_the_avatar_to_the_edge_of_the_disc_and_no_further()
    {
        using var game = TestGame.InCamp();
        game.PutAvatarAt(new(0, 0, 2));
        // A press alone must not move the avatar; only the later move of 100 to the right makes it
        // a drag.
        game.Press(new(540, 500));
        game.Run(0.5f);
        Assert.Equal(new(0, 0, 2), game.Avatar.Object.Position);

        game.MoveTo(new(640, 500));
        game.Run(3);
        Assert.InRange(game.Avatar.Object.Position.X, 15.5f, 16.3f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(10.5f)]
    public void Two_levels_in_short_order_end_with_the_camera_and_the_controls_as_they_were(float secondsBetween)
    {
        using var game = TestGame.InCamp();
        var (rig, bot) = (CameraController.Required, new CampBot(game));

        // In mid-stride: the camera looks ahead, and the finger is lifted while the controls are off.
        game.Press(new(540, 500));
        game.MoveTo(new(540, 600));
        game.Run(0.4f);
        var (position, zoom, standing) = (rig.Object.Position, rig.Camera.OrthographicSize, game.Avatar.Object.Position);
        // Both ways add 67 experience, at once or as 20 and then 47. Two levels use up 60 of it,
        // which leaves the 7 asserted at the end.
        Player.AddXP(secondsBetween == 0 ? 67 : 20);
        game.Run(0.5f);
        game.Release();
        game.Run(secondsBetween);
        if (secondsBetween > 0) Player.AddXP(47);

        // The view as the last tour leaves it, before the avatar's own camera could set it right.
        game.Avatar.Enabled = false;
        // TapOn returns false, so every poll taps once and the wait goes on until the camp is no
        // longer held still.
        game.RunUntil(() => !CampWorld.IsHeldStill || TapOn(game), limit: 90);
        Assert.InRange(Vector3.Distance(position, rig.Object.Position), 0, OneStride);
        Assert.Equal(zoom, rig.Camera.OrthographicSize, tolerance: 0.001f);

        game.Avatar.Enabled = true;
        // If the release during the tour had been missed, the avatar would walk on in this second
        // and leave the tolerance.
        game.Run(1);
        Assert.InRange(Vector3.Distance(standing, game.Avatar.Object.Position), 0, OneStride);
        // The target lies about 28 from the centre: within the new radius of 32, but well beyond
        // the 16 or so where the first test is stopped.
        bot.WalkTo(new(-2, 0, -28));
        Assert.Equal((2, 7, 64), (Player.level, Player.currentXP, CircleLandController.Required.GetDiameter()));
        Assert.True(game.Shows("7/90"));
    }

    [Fact]
    public void The_ground_withers_beyond_the_healed_disc_and_heals_as_it_grows()
    {
        using var game = TestGame.InCamp();
        Assert.Equal(CircleLandController.Required.GetDiameter() / 2, HealedRadius());

        Player.AddXP(Player.LevelXPData.xpThreshold);
        game.RunUntil(() => !CampWorld.IsHeldStill || TapOn(game), limit: 90);
        Assert.Equal(CircleLandController.Required.GetDiameter() / 2, HealedRadius(), tolerance: 0.001f);

        // Every piece of ground that is drawn withers at the same edge.
        static float HealedRadius()
        {
            var withering = new FrameComposer().Compose().Items.ToArray().Where(item => item.Effect.Mesh is not null).ToArray();
            Assert.NotEmpty(withering);
            // Single fails if two pieces of ground carry different amounts, so one radius stands
            // for them all.
            return Assert.Single(withering.Select(item => item.Effect.Amount).Distinct());
        }
    }

    [Fact]
    public void A_power_cut_right_after_a_level_up_keeps_the_land_and_the_experience_beyond_it()
    {
        using var game = TestGame.InCamp();
        var diameter = CircleLandController.Required.GetDiameter();
        Player.AddXP(Player.LevelXPData.xpThreshold + 7);

        // No time is run between the gain and the kill, so progress that is only saved in a later
        // frame would be lost here.
        game.KillAndRestart();
        game.RunUntilIn(SceneNames.Camp);
        Assert.Equal((1, 7), (Player.level, Player.currentXP));
        // Read after the restart, LevelXPData must be the row of level 1, which holds the growth
        // for reaching that level.
        Assert.Equal(diameter + Player.LevelXPData.expandCircleBy, CircleLandController.Required.GetDiameter());
    }

    [Theory]
    [InlineData("growth")]
    [InlineData("tour")]
    [InlineData("respawn")]
    [InlineData("construction")]
    public void Leaving_for_the_hub_at_any_moment_leaves_nothing_stuck_doubled_or_lost(string moment)
    {
        using var game = TestGame.InCamp(level: 3);
        game.Raise("sawmill", 3);
        game.Raise("hall", 1);
        var listeners = SceneAttachment.GetInstance().ListenerCount;
        var goods = InventoryController.Instance.GetAmount("crystal") + 1;

        if (moment == "construction") game.Building("hall").ForceCompleteOrder();
        else if (moment == "respawn") game.Avatar.HPController.Hit(1000, null);
        else Player.AddXP(Player.LevelXPData.xpThreshold);
        // Growth and tour start from the same experience; only the wait tells them apart.
        game.Run(moment == "tour" ? 10 : 2.5f);
        var (level, finishedAt) = (Player.level, game.Building("hall").upgradeEndTime);
        // Makes sure that the moment is really under way, since otherwise the rest could pass
        // without testing it.
        Assert.True(moment switch
        {
            "growth" => CircleLandController.IsCircleAnimating(),
            "tour" => CameraHighlightController.Required.HasCamera,
            "respawn" => game.Avatar.HPController.IsDead(),
            _ => game.Building("hall").GetRemainingUpgradeTime() > 0,
        });

        LoadingScreen.Required.CoverAndLoad(SceneNames.Hub);
        game.Run(1);
        // The crystal is spawned while the scene is already being left, and must still reach the
        // inventory as the one extra in goods.
        HarvestableProduceController.Create("crystal", Vector3.Zero)!.Spawn(
            "crystal", Vector3.Zero, game.Avatar.Require<HarvesterController>(), true);
        game.RunUntilIn(SceneNames.Hub);
        Assert.Equal(goods, InventoryController.Instance.GetAmount("crystal"));
        Assert.True(InputDispatcher.Current!.Enabled);

        LoadingScreen.Required.CoverAndLoad(SceneNames.Camp);
        game.RunUntilIn(SceneNames.Camp);
        new CampBot(game).WalkTo(new(0, 0, -10));
        // Only growth and tour gained a level, so they expect level 4 and a diameter of 90; the
        // others stay at 3 and 78.
        Assert.Equal((level, level == 4 ? 90 : 78), (Player.level, CircleLandController.Required.GetDiameter()));
        Assert.Equal(level == 4 ? 4 : 3, BuildingsSlotController.Instance.AllInstantiatedWorkers.Count);
        Assert.Equal(moment == "construction", game.Building("hall").isUpgradeOngoing);
        Assert.Equal(finishedAt, game.Building("hall").upgradeEndTime);
        // A second visit must not add listeners to those counted on the first.
        Assert.Equal(listeners, SceneAttachment.GetInstance().ListenerCount);

        game.TapWhenReady((Widget)Stage.Find<HomeButton>()!.Object);
        game.RunUntilIn(SceneNames.Hub);
        // Checked in the hub, after the camp is gone: a listener whose target is a gone scene
        // member was never unsubscribed.
        Assert.DoesNotContain(Subscribers(), listener => listener.Target is SceneMember { IsGone: true });
    }

    static bool TapOn(TestGame game)
    {
        game.TapOnDialog();
        return false;
    }

    /// <summary>All who listen to the things that outlive the camp.</summary>
    static IEnumerable<Delegate> Subscribers() =>
        from source in (object[])[Player, BuildingsSlotController.Instance, InventoryController.Instance, LanguageState()]
        from member in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)
        from listener in (member.GetValue(source) as Delegate)?.GetInvocationList() ?? []
        select listener;

    /// <summary>
    /// The state's type is a non-public nested one, so it is found by its name and PerRun is closed
    /// over it by reflection. Single throws if that name changes.
    /// </summary>
    static object LanguageState() => typeof(PerRun<>)
        .MakeGenericType(typeof(LocalizationService).GetNestedTypes(BindingFlags.NonPublic).Single(type => type.Name == "State"))
        .GetProperty(nameof(PerRun<>.Value))!.GetValue(null)!;
}
