/*
 * Checks fights in the camp: how animals react to a blow, what a won fight pays, how a rider
 * shoots and what follows the avatar's death. Approach sets the avatar down near an enemy camp,
 * and Chase keeps walking it at the nearest listed survivor; the blows come from the game itself,
 * as no test orders an attack. RunUntil returns the seconds it took, which several tests use to
 * check delays.
 */
using static Waylay.Game.Camp.NPCEnemyController;

namespace Waylay.Tests;

public class CampFightTests
{
    [Theory]
    [InlineData("Boar den", 2, State.Attack)]
    [InlineData("Hare burrow", 4, State.Flee)]
    public void One_blow_rouses_the_whole_camp(string name, int level, State reaction)
    {
        using var game = TestGame.InCamp(level);
        var camp = Approach(game, name);
        // Stops at the first wound, when the other members are still unhurt; they must have
        // changed state all the same.
        Chase(game, camp, until: () => camp.NPCEnemyControllers.Any(member => member.HPController.GetHPPerc() < 1));
        Assert.All(camp.NPCEnemyControllers, member => Assert.Equal(reaction, member.CurrentState));
    }

    [Fact]
    public void The_arrow_leads_to_the_boars_who_fight_back_pay_and_return()
    {
        using var game = TestGame.InCamp(level: 2);
        var boars = Approach(game, "Boar den");
        Assert.Equal(boars.Object, TutorialObjectIndicatorController.Required.GetLookAtObject());
        Chase(game, boars, until: boars.AreAllDead);
        // The upper bound proves that the boars hit back, the lower one that a player survives the
        // fight with something to spare.
        Assert.InRange(game.Avatar.HPController.GetHPPerc(), 0.3f, 0.99f);
        Assert.NotEqual(boars.Object, TutorialObjectIndicatorController.Required.GetLookAtObject());

        // The boars come back about 90 seconds after the last one fell.
        Assert.InRange(game.RunUntil(() => !boars.AreAllDead(), limit: 100), 89, 91);
        Assert.True(InventoryController.Instance.GetAmount("wood") + InventoryController.Instance.GetAmount("stone") >= 25);
    }

    [Fact]
    public void The_rider_cannot_hurt_a_locked_camp_and_a_camp_cleared_for_good_stays_gone()
    {
        using var game = TestGame.InCamp(level: 5);
        var bot = new CampBot(game);
        bot.WalkTo(Stage.Find<PlayerForceMountTrigger>()!.Object.Position, until: PlayerSpawnerController.Required.IsForcedMount);
        bot.WaitForControl();
        var golems = Approach(game, "Golem ruin");
        game.Run(3);
        // Three seconds in the rider's reach have not cost a golem any health, because the camp is
        // still locked.
        Assert.All(golems.NPCEnemyControllers, golem => Assert.Equal(1, golem.HPController.GetHPPerc()));

        // A full threshold of experience brings the next level, which opens the golems' camp to
        // attack.
        PlayerLevelXPController.Instance.AddXP(PlayerLevelXPController.Instance.LevelXPData.xpThreshold);
        bot.WaitForControl();
        // Cut to a quarter of their power, the golems fall to a rider who is left standing where
        // he is.
        foreach (var golem in golems.NPCEnemyControllers) golem.ScalePower(0.25f);
        game.RunUntil(golems.AreAllDead);

        game.ReopenCamp();
        // Other camps come back with time; those marked to persist must be missing from the
        // reopened camp altogether.
        Assert.DoesNotContain(Stage.FindAll<EnemyGroupController>(), camp => camp.PersistWhenCleared);
        Assert.True(InventoryController.Instance.HasAmount("crystal", 30));
        Assert.NotNull(game.Avatar.Get<PlayerRangeAttackController>());
        Assert.Null(Stage.Find<PlayerForceMountTrigger>());
    }

    [Fact]
    public void A_rider_who_is_steered_away_holds_fire_and_one_who_stands_shoots_behind()
    {
        using var game = TestGame.InCamp(level: 2);
        PlayerSpawnerController.Required.ForceSetMountInLevel();
        var shots = 0;
        game.Avatar.Require<PlayerRangeAttackController>().onAttack.Add(_ => shots++);
        // Steering without speed keeps the rider within range, so holding fire can only come from
        // the steering.
        game.Avatar.NPCController.MultMovemementSpeed(0);
        game.Press(new(540, 500));
        game.MoveTo(new(540, 600));
        game.PutAvatarAt(game.EnemyCamp("Boar den").Object.Position + Vector3.UnitZ * 6);
        game.Run(3);
        Assert.Equal(0, shots);

        game.Release();
        // The counterpart to the zero above: from the same spot the shots do come, so range was
        // not what prevented them.
        game.RunUntil(() => shots > 0, limit: 5);
    }

    [Fact]
    public void A_fallen_avatar_is_back_at_the_hall_with_the_controls_working()
    {
        using var game = TestGame.InCamp();
        var fallen = game.Avatar;
        fallen.HPController.Hit(1000, null);
        // The avatar is replaced and not revived, so a new reference marks the return.
        Assert.InRange(game.RunUntil(() => game.Avatar != fallen), 4, 4.5f);
        game.RunUntilIn(SceneNames.Camp);

        new CampBot(game).WalkTo(new(0, 0, -10));
        Assert.True(JoystickHUD.Required.OuterCircle.Active);
        Assert.Single(Stage.FindAll<PlayerController>());
    }

    static EnemyGroupController Approach(TestGame game, string name)
    {
        var camp = game.EnemyCamp(name);
        // Places the avatar 7.5 units from the camp, on the side towards the origin. A camp at
        // (30, 0, 40) has the direction (0.6, 0, 0.8), which gives (25.5, 0, 34).
        game.PutAvatarAt(camp.Object.Position - camp.Object.Position.Unit() * 7.5f);
        return camp;
    }

    static void Chase(TestGame game, EnemyGroupController camp, Func<bool> until)
    {
        var bot = new CampBot(game);
        for (var dashes = 0; !until(); dashes++)
        {
            // 200 dashes of at most 0.3 seconds allow about a minute of game time before the test
            // fails instead of hanging.
            Assert.True(dashes < 200, "The chase never ends.");
            // The prey is picked again for each short dash, as it moves and may have died. First
            // throws when none is alive, so the condition must hold by the time the whole camp is
            // dead.
            var (prey, giveUp) = (camp.NPCEnemyControllers.First(member => !member.HPController.IsDead()), Clock.Time + 0.3f);
            bot.WalkTo(prey.Object.Position, until: () => until() || Clock.Time > giveUp);
        }
    }
}
