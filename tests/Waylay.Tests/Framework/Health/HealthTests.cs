/*
 * These tests check hit points: damage, death, revival, regeneration and what the player sees of
 * them. A controller is placed on a star sprite by Add, and hits and heals are then called
 * directly. The first test lets the callbacks and the animated body write into one list, so the
 * order across both can be compared. Game time matters for regeneration and for the limit on hit
 * effects.
 */
namespace Waylay.Tests;

public sealed class HealthTests : IDisposable
{
    readonly TestGame game = EffectScene.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Death_and_revival_are_announced_once_and_in_order()
    {
        var body = new Body();
        var told = body.Told;
        var health = Add(new() { HP = 10, OnDeath = () => told.Add("dying"), FlashOnHit = true, SetColorOnDeath = Color.Black });
        health.Object.Add(body);
        health.onBeingHit.Add((_, damage, _) => told.Add($"hit {damage}"));
        health.onDeathDelegate.Add((dead, fromDestroy) => told.Add($"dead {dead.currentHP} {fromDestroy}"));
        health.onReviveDelegate.Add(_ => told.Add("back"));
        health.onHealFull.Add(_ => told.Add("healed"));
        var sprite = health.Require<SpriteView>().Sprite!;

        health.Hit(4, null);
        // The deadly hit is not announced as a hit; it leads to the death entries with the points
        // held at 0.
        health.Hit(40, null);
        health.Hit(1, null);
        // An ordinary heal does not revive, so the death colour is still there. HealFull is what
        // brings the body back.
        health.Heal(5);
        Assert.Equal(Color.Black, EffectScene.EffectOn(sprite).Tint);

        health.HealFull();
        Assert.Equal(Color.White, EffectScene.EffectOn(sprite).Tint);
        // Destroying a living object counts as a death from destruction: it reports its full 10
        // points and sets no animation trigger.
        health.Object.DestroyNow();
        Assert.Equal(["hit 4", "Death", "dying", "dead 0 False", "Revive", "back", "healed", "dying", "dead 10 True"], told);
    }

    [Fact]
    public void Leaving_the_scene_is_no_death()
    {
        Add(new() { HP = 10, OnDeath = () => Assert.Fail("died") });
        // Unlike destroying the object itself, unloading its scene must not call OnDeath.
        Stage.Load(game.SceneName);
        game.Step(2);
    }

    /// <summary>
    /// Two quick hits on screen give two numbers but one effect. At x = 100 the object is out of
    /// view and gives neither, though its points still fall.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(100, 0, 0)]
    public void Hits_show_only_on_screen_and_their_effect_only_twice_a_second(float x, int numbers, int effects)
    {
        game.Run(1);
        var health = Add(new() { HP = 10, ShowDamageTextOnHit = true, OnHitVFX = SharedEffects.Puff });
        health.Object.Placed(x);
        health.Hit(1, null);
        health.Hit(2, null);
        Assert.Equal(7, health.currentHP);
        Assert.Equal(numbers, Stage.FindAll<DamageFloatingTextContextUI>().Count);
        Assert.Equal(effects, Stage.Scene.Roots.Count(root => root.Name == SharedEffects.Puff));
    }

    /// <summary>
    /// Wounded points are kept and cut to the new maximum: 80 becomes 50 under 50 and stays 80
    /// under 200. Full health follows the maximum, so 100 becomes 200.
    /// </summary>
    [Theory]
    [InlineData(80, 50, 50)]
    [InlineData(30, 50, 30)]
    [InlineData(80, 200, 80)]
    [InlineData(100, 200, 200)]
    public void A_new_maximum_keeps_wounds_and_full_health(int current, int maximum, int expected)
    {
        var health = Add(new() { HP = 100 });
        health.Hit(100 - current, null);
        health.OverrideHP(maximum, overrideCurrent: false, overrideBaseline: false);
        // The baseline HP stays at 100 because it was not to be overridden.
        Assert.Equal((expected, maximum, 100), (health.currentHP, health.currentMaxHP, health.HP));
    }

    [Fact]
    public void Wounds_heal_after_ten_quiet_seconds()
    {
        var health = Add(new() { HP = 100, RegenerateHP = true });
        health.Hit(60, null);
        game.Run(9.9f);
        Assert.Equal(40, health.currentHP);
        // Healing starts ten seconds after the hit and restores the missing 60 points in about one
        // more second.
        Assert.Equal(1.1f, game.RunUntil(() => health.currentHP == 100), 0.05f);
    }

    static HPController Add(HPController health) => Stage.Add(health.On(new SpriteView("Icons/star")));

    /// <summary>
    /// Stands in for an animated figure and notes the triggers in the list that the callbacks also
    /// use.
    /// </summary>
    sealed class Body : Component, IAnimatedBody
    {
        public List<string> Told { get; } = [];

        public void SetAnimationTrigger(string trigger) => Told.Add(trigger);
    }
}
