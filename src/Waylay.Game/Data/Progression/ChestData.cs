namespace Waylay.Game.Data;

public sealed class ChestData
{
    const int Percent = 100;

    public required string Id { get; init; }
    [LocalizedString] public string NameKey { get; init; } = "";
    [TemplateId] public string Template { get; init; } = "";
    [IconName] public string CloseImage { get; init; } = "";
    [IconName] public string OpenImage { get; init; } = "";

    /// <summary>Gold.</summary>
    public int ScReward { get; init; }

    public int WoodReward { get; init; }
    public int CardReward { get; init; }

    /// <summary>The arenas whose raids can award this chest.</summary>
    public List<int> ArenaDrop { get; init; } = [];

    /// <summary>The chest whose unit drops this one also offers; empty for none.</summary>
    public string ContainsChestDrop { get; init; } = "";

    public string ColorCode { get; init; } = "";

    /// <summary>Unit ids with their chances in percent.</summary>
    public List<RewardMap> Drops { get; init; } = [];

    public string Name => Texts.Get(NameKey);

    /// <summary>Its own drops, then the inherited ones. The nearest chest decides a unit's chance.</summary>
    public List<RewardMap> GetAllUnitDrops()
    {
        var drops = new List<RewardMap>();
        foreach (var chest in Lineage())
        {
            drops.AddRange(chest.Drops.FindAll(drop => !drops.Exists(nearer => nearer.id == drop.id)));
        }

        return drops;
    }

    /// <summary>
    /// Draws <see cref="CardReward"/> different units, or all if there are fewer. A rejected pick is repeated, so the
    /// chances only weight which units come.
    /// </summary>
    public List<RewardMap> RollUnits()
    {
        // A drop without any chance would be rejected for ever.
        var pool = GetAllUnitDrops().FindAll(drop => drop.amount > 0);
        var drawn = new List<RewardMap>();
        while (drawn.Count < CardReward && pool.Count > 0)
        {
            var pick = Rng.Pick(pool);
            if (Rng.Fraction() * Percent >= pick.amount) continue;
            drawn.Add(pick);
            pool.RemoveAll(drop => drop.id == pick.id);
        }

        return drawn;
    }

    /// <summary>This chest and those it inherits from, each once even if the chain loops.</summary>
    internal List<ChestData> Lineage()
    {
        var chain = new List<ChestData>();
        var chest = this;
        while (chest is not null && !chain.Contains(chest))
        {
            chain.Add(chest);
            chest = DataLoader.Instance.GetChestData(chest.ContainsChestDrop);
        }

        return chain;
    }
}
