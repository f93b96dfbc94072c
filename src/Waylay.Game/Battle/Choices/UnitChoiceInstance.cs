namespace Waylay.Game.Battle;

/// <summary>A lasting bonus for one unit of the deck, shown with that unit's icon.</summary>
public abstract class UnitChoiceInstance : ChoiceInstance
{
    protected UnitChoiceInstance(ChoiceTemplate template, UnitData unitData) : base(template) =>
        (this.unitData, Icon) = (unitData, Utils.GetIcon(unitData.Icon)!);

    public UnitData unitData { get; }

    public override string GetFormattedName() => Texts.Format(Name, unitData.Name);

    public override string GetFormattedDescription() => Texts.Format(Description, Percent, unitData.Name);

    protected void AddTo(Dictionary<string, float> byUnit) => byUnit[unitData.Id] = byUnit.GetValueOrDefault(unitData.Id) + Value;
}
