namespace Waylay.Playtest;

/// <summary>
/// What one unit does for its silver. The bot plays a deck of that unit alone against plain wagons that cannot break, in an
/// arena that favours no element, so that levels, luck and the other units don't blur the figure.
/// </summary>
sealed class UnitTrial(string unit, UnitTrial.Rank rank, IReadOnlyList<int> seeds)
{
    public static readonly Rank[] Ranks = [new(Level: 0, Stars: 0), new(Level: 8, Stars: 1), new(Level: 16, Stars: 3)];

    const int Arena = 1, MiddleWave = 3, RaidsPerSeed = 3, Unbreakable = 1_000_000;

    float damage, silver, seconds, secondsAtFullSpeed;

    public string Unit => unit;
    public Rank At => rank;

    /// <summary>In one wave, for every piece of silver that stands on the board.</summary>
    public float DamagePerSilver => damage / silver;

    /// <summary>The share by which the unit lengthens a wave, and with it the fire of all the others.</summary>
    public float HoldUp => seconds / secondsAtFullSpeed - 1;

    public void Play()
    {
        foreach (var seed in seeds)
            for (var raid = 0; raid < RaidsPerSeed; raid++) PlayRaid(seed * RaidsPerSeed + raid);
    }

    void PlayRaid(int seed)
    {
        using var game = TestGame.InRaid(Arena, setup: new()
        {
            Seed = seed,
            Save =
            {
                [UnitDeckController.DeckKey] = new List<string> { unit },
                ["unit_level_" + unit] = rank.Level,
                ["unit_starlevel_" + unit] = rank.Stars,
            },
        });
        foreach (var kind in Battlefield.Config.WagonTypes) kind.ChanceDrop = 0;

        var bot = new RaidBot(game);
        while (game.Raid.CurrentRound < Battlefield.Config.CombatLives)
        {
            Battlefield.Caravan.RebuildCaravan(MiddleWave);
            bot.PlayUntil(() => Battlefield.IsCombatPhase);
            MeasureWave(bot);
            bot.PlayUntil(() => !Battlefield.IsCombatPhase || game.Raid.HasEnded);
        }
    }

    void MeasureWave(RaidBot bot)
    {
        var (caravan, round) = (Battlefield.Caravan, Battlefield.Rounds.CurrentRound);
        var fullSpeed = caravan.GetEffectiveSpeed();
        var wagons = caravan.Wagons.Select(wagon => wagon.HPController).OfType<HPController>().ToList();
        wagons.ForEach(health => health.OverrideHP(Unbreakable, overrideCurrent: true, overrideBaseline: true));
        silver += Battlefield.Board.Units.Sum(placed => placed.Data.SpawnCost << placed.MergeLevel);

        bot.PlayUntil(() =>
        {
            if (!caravan.IsActive || Gameplay.IsPaused) return Battlefield.Rounds.CurrentRound > round;
            seconds += Clock.Delta;
            secondsAtFullSpeed += Clock.Delta * caravan.GetEffectiveSpeed() / fullSpeed;
            return false;
        });
        damage += wagons.Sum(health => Unbreakable - health.GetCurrentHP());
    }

    /// <summary>Both count from 0; the player sees one more.</summary>
    public readonly record struct Rank(int Level, int Stars);
}
