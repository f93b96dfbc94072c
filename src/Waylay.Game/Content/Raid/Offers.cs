/*
 * Lists what a player can be offered during a raid, as templates with their strength, limits and
 * unlocking arena. All joins three groups: lasting boosts, instant gifts and boosters. Each
 * template takes its wording, icon and colour from Offer, directly or through ForOneUnit or
 * Booster. Every call to All creates new templates, so a caller must keep the array if it needs
 * the same objects again.
 */
namespace Waylay.Game.Content;

/// <summary>The offers between waves, and the boosters that only a card wagon brings.</summary>
public static class Offers
{
    /// <summary>
    /// The colour shows the kind of offer: damage, speed and double shots each have one, whether
    /// for all units or for one, while instant gifts share Supplies and boosters share Boosting.
    /// </summary>
    static Color Power => Color.Hex(0xff8f6b);
    static Color Haste => Color.Hex(0xffd45e);
    static Color Volley => Color.Hex(0x7cc4f8);
    static Color Supplies => Color.Hex(0x8fdc78);
    static Color Boosting => Color.Hex(0xb9a3f5);

    /// <summary>Damage and speed for all, and damage for each unit, have no limit, so three can always be drawn.</summary>
    public static ChoiceTemplate[] All() => [.. Lasting(), .. Instant(), .. Boosters()];

    /// <summary>
    /// Damage and speed come as 0.15 for all units at weight 1.5, or as 0.4 for one unit at weight
    /// 0.4. Global damage, global speed and unit damage have neither a MaxCount nor an UnlockArena;
    /// giving them either would weaken the guarantee that All relies on.
    /// </summary>
    static ChoiceTemplate[] Lasting() =>
    [
        new ChoiceGlobalDamage(Offer("GlobalDamage", "global_damage", Power))
        {
            Value = 0.15f, Weight = 1.5f, ShowAccumulatedBoost = true,
        },
        new ChoiceGlobalAttackSpeed(Offer("GlobalSpeed", "global_attack_speed", Haste))
        {
            Value = 0.15f, Weight = 1.5f, ShowAccumulatedBoost = true,
        },
        new ChoiceGlobalDoubleShot(Offer("GlobalDouble", "global_double_shot", Volley))
        {
            Value = 0.2f, MaxCount = 3, ShowAccumulatedBoost = true, UnlockArena = 3,
        },
        new ChoiceUnitDamage(ForOneUnit("UnitDamage", "unit_damage", Power))
        {
            Value = 0.4f, Weight = 0.4f, ShowAccumulatedBoost = true,
        },
        new ChoiceUnitAttackSpeed(ForOneUnit("UnitSpeed", "unit_attack_speed", Haste))
        {
            Value = 0.4f, Weight = 0.4f, MaxCount = 3, ShowAccumulatedBoost = true, UnlockArena = 1,
        },
        new ChoiceUnitDoubleShot(ForOneUnit("UnitDouble", "unit_double_shot", Volley))
        {
            Value = 0.5f, Weight = 0.3f, MaxCount = 2, ShowAccumulatedBoost = true, UnlockArena = 4,
        },
    ];

    static ChoiceTemplate[] Instant() =>
    [
        new ChoiceInstantSilver(Offer("Silver", "instant_silver", Supplies)) { Value = 90 },
        new ChoiceInstantLife(Offer("Life", "instant_life", Supplies)) { Weight = 0.6f, MaxCount = 1 },
        new ChoiceInstantTraps(Offer("Traps", "instant_traps", Supplies)) { Value = 3, Duration = 2, UnlockArena = 2 },
    ];

    /// <summary>
    /// The VFX ids come from RaidEffects, whose effects RaidContent registers, so a new id has to
    /// be registered there too.
    /// </summary>
    static ChoiceTemplate[] Boosters() =>
    [
        new ChoiceBoosterAttackSpeed(Booster("Rush", "booster_attack_speed")) { Value = 5 },
        new ChoiceBoosterBomb(Booster("Bomb", "booster_bomb")) { Value = 0.2f, MinValue = 2 },
        new ChoiceBoosterSlow(Booster("Slow", "booster_slow"))
        {
            Value = 0.5f, Duration = 8, VFX = RaidEffects.Frozen, UnlockArena = 1,
        },
        new ChoiceBoosterMerge(Booster("Merge", "booster_merge")) { Weight = 2, Value = 2, UnlockArena = 2 },
        new ChoiceBoosterDoT(Booster("Poison", "booster_dot"))
        {
            Value = 0.06f, Duration = 6, VFX = RaidEffects.Poisoned, UnlockArena = 3,
        },
        new ChoiceBoosterRewind(Booster("Rewind", "booster_rewind")) { Value = 0.5f, MinValue = 5, UnlockArena = 5 },
    ];

    /// <summary>Its title is "Offer." and its name, and its text the same followed by ".Text".</summary>
    static ChoiceTerms Offer(
        string name, string icon, Color color, Sprite? cornerIcon = null, bool isBooster = false, float weight = 1) =>
        new($"Offer.{name}", $"Offer.{name}.Text", Icon(icon), color)
        {
            SecondaryIcon = cornerIcon,
            IsBooster = isBooster,
            Weight = weight,
        };

    // The unit's own icon takes the offer's place, which moves to the corner.
    static ChoiceTerms ForOneUnit(string name, string icon, Color color) => Offer(name, icon, color, cornerIcon: Icon(icon));

    /// <summary>
    /// The weight of 3 goes into the terms, apart from the Weight that a template may set itself,
    /// as the merge booster does.
    /// </summary>
    static ChoiceTerms Booster(string name, string icon) => Offer(name, icon, Boosting, isBooster: true, weight: 3);

    /// <summary>
    /// For example, "booster_slow" becomes "Icons/offer_booster_slow", so icon names are passed
    /// without folder or prefix.
    /// </summary>
    static Sprite Icon(string kind) => Sprite.Named($"Icons/offer_{kind}");
}
