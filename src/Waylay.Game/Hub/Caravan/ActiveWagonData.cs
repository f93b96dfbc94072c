namespace Waylay.Game.Hub;

/// <summary>A wagon that the player owns. The public properties are part of the save's format.</summary>
public sealed class ActiveWagonData
{
    public WagonData WagonData { get; set; } = null!;

    /// <summary>Null or empty while the wagon carries none.</summary>
    public string? ChestId { get; set; }

    public bool CarriesChest() => !string.IsNullOrEmpty(ChestId);

    /// <summary>The lead wagon never can.</summary>
    public bool CanCarryReward() => WagonData.Index != 0 && !CarriesChest();

    public void AddChestReward(string ChestId)
    {
        if (CanCarryReward() && DataLoader.Instance.ChestDatas.ContainsKey(ChestId)) this.ChestId = ChestId;
    }
}
