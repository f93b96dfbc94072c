namespace Waylay.Game.Battle;

/// <summary>One offer on the table.</summary>
public abstract class ChoiceInstance(ChoiceTemplate template) : ChoiceTerms(template)
{
    protected int Percent => ConversionUtils.ToPercent(Value);

    public virtual string GetFormattedName() => Texts.Get(Name);

    public virtual string GetFormattedDescription() => Texts.Format(Description, Value);

    public abstract void Apply(ChoiceBonuses bonuses);

    /// <summary>As many as <see cref="Value"/> says, at random and none twice.</summary>
    protected IEnumerable<T> DrawFrom<T>(List<T> candidates)
    {
        Value = Math.Min(Value, candidates.Count);
        for (var i = 0; i < Value; i++) yield return candidates.TakeRandom();
    }
}
