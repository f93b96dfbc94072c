namespace Waylay.Game.Content;

/// <summary>The offers between waves, and the boosters that only a card wagon brings.</summary>
public static class Offers
{
    static Color Power => Color.Hex(0xff8f6b);
    static Color Haste => Color.Hex(0xffd45e);
    static Color Volley => Color.Hex(0x7cc4f8);
    static Color Supplies => Color.Hex(0x8fdc78);
    static Color Booster => Color.Hex(0xb9a3f5);

    /// <summary>Damage and speed for all, and damage for each unit, have no limit, so three can always be drawn.</summary>
    public static ChoiceTemplate[] All() => [.. Lasting(), .. Instant(), .. Boosters()];

    static ChoiceTemplate[] Lasting() =>
    [
        new ChoiceGlobalDamage
        {
            Name = "Offer.GlobalDamage", Description = "Offer.GlobalDamage.Text", Icon = Icon("global_damage"), Color = Power,
            Value = 0.15f, Weight = 1.5f, ShowAccumulatedBoost = true,
        },
        new ChoiceGlobalAttackSpeed
        {
            Name = "Offer.GlobalSpeed", Description = "Offer.GlobalSpeed.Text", Icon = Icon("global_attack_speed"), Color = Haste,
            Value = 0.15f, Weight = 1.5f, ShowAccumulatedBoost = true,
        },
        new ChoiceGlobalDoubleShot
        {
            Name = "Offer.GlobalDouble", Description = "Offer.GlobalDouble.Text", Icon = Icon("global_double_shot"),
            Color = Volley,
            Value = 0.2f, MaxCount = 3, ShowAccumulatedBoost = true, UnlockArena = 3,
        },
        new ChoiceUnitDamage
        {
            Name = "Offer.UnitDamage", Description = "Offer.UnitDamage.Text", Icon = Icon("unit_damage"), Color = Power,
            SecondaryIcon = Icon("unit_damage"), Value = 0.4f, Weight = 0.4f, ShowAccumulatedBoost = true,
        },
        new ChoiceUnitAttackSpeed
        {
            Name = "Offer.UnitSpeed", Description = "Offer.UnitSpeed.Text", Icon = Icon("unit_attack_speed"), Color = Haste,
            SecondaryIcon = Icon("unit_attack_speed"), Value = 0.4f, Weight = 0.4f, MaxCount = 3, ShowAccumulatedBoost = true,
            UnlockArena = 1,
        },
        new ChoiceUnitDoubleShot
        {
            Name = "Offer.UnitDouble", Description = "Offer.UnitDouble.Text", Icon = Icon("unit_double_shot"), Color = Volley,
            SecondaryIcon = Icon("unit_double_shot"), Value = 0.5f, Weight = 0.3f, MaxCount = 2, ShowAccumulatedBoost = true,
            UnlockArena = 4,
        },
    ];

    static ChoiceTemplate[] Instant() =>
    [
        new ChoiceInstantSilver
        {
            Name = "Offer.Silver", Description = "Offer.Silver.Text", Icon = Icon("instant_silver"), Color = Supplies,
            Value = 90,
        },
        new ChoiceInstantLife
        {
            Name = "Offer.Life", Description = "Offer.Life.Text", Icon = Icon("instant_life"), Color = Supplies, Weight = 0.6f,
            MaxCount = 1,
        },
        new ChoiceInstantTraps
        {
            Name = "Offer.Traps", Description = "Offer.Traps.Text", Icon = Icon("instant_traps"), Color = Supplies,
            Value = 3, Duration = 2, UnlockArena = 2,
        },
    ];

    static ChoiceTemplate[] Boosters() =>
    [
        new ChoiceBoosterAttackSpeed
        {
            Name = "Offer.Rush", Description = "Offer.Rush.Text", Icon = Icon("booster_attack_speed"), Color = Booster,
            IsBooster = true, Weight = 3, Value = 5,
        },
        new ChoiceBoosterBomb
        {
            Name = "Offer.Bomb", Description = "Offer.Bomb.Text", Icon = Icon("booster_bomb"), Color = Booster,
            IsBooster = true, Weight = 3, Value = 0.2f, MinValue = 2,
        },
        new ChoiceBoosterSlow
        {
            Name = "Offer.Slow", Description = "Offer.Slow.Text", Icon = Icon("booster_slow"), Color = Booster,
            IsBooster = true, Weight = 3, Value = 0.5f, Duration = 8, VFX = RaidEffects.Frozen, UnlockArena = 1,
        },
        new ChoiceBoosterMerge
        {
            Name = "Offer.Merge", Description = "Offer.Merge.Text", Icon = Icon("booster_merge"), Color = Booster,
            IsBooster = true, Weight = 2, Value = 2, UnlockArena = 2,
        },
        new ChoiceBoosterDoT
        {
            Name = "Offer.Poison", Description = "Offer.Poison.Text", Icon = Icon("booster_dot"), Color = Booster,
            IsBooster = true, Weight = 3, Value = 0.06f, Duration = 6, VFX = RaidEffects.Poisoned, UnlockArena = 3,
        },
        new ChoiceBoosterRewind
        {
            Name = "Offer.Rewind", Description = "Offer.Rewind.Text", Icon = Icon("booster_rewind"), Color = Booster,
            IsBooster = true, Weight = 3, Value = 0.5f, MinValue = 5, UnlockArena = 5,
        },
    ];

    static Sprite Icon(string kind) => Sprite.Named($"Icons/offer_{kind}");
}
