namespace Waylay.Game.Hub;

/// <summary>One figure of a unit. It hides when the unit has none of it.</summary>
public sealed class StatContainer : Component
{
    public required Stat Stat { get; init; }
    public required Label StatValue { get; init; }

    public void Init(int Damage, int HP, float AttackDelay, float Range) => (Object.Active, StatValue.Text) = Stat switch
    {
        Stat.Damage => (Damage > 0, ConversionUtils.ToAA(Damage, 2)),
        Stat.Hp => (HP > 0, ConversionUtils.ToAA(HP, 2)),
        Stat.AttackDelay => (AttackDelay > 0, Figure(AttackDelay) + "s"),
        Stat.Range => (Range > 0, Figure(Range)),
        _ => (false, "???"),
    };

    // Rounded, or a star's bonus would turn 0.6 into 0.57000005.
    static string Figure(float value) => value.ToString("0.###", App.Current.Platform.Culture);
}
