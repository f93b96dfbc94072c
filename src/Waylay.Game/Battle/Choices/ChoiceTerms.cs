namespace Waylay.Game.Battle;

/// <summary>
/// What an offer shows and how it is drawn. A template holds them as authored, and each of its offers starts from a
/// copy of them, on which it may settle a value and an icon of its own.
/// </summary>
public class ChoiceTerms(string name, string description, Sprite icon, Color color)
{
    /// <summary>Takes on another's terms.</summary>
    protected ChoiceTerms(ChoiceTerms terms) : this(terms.Name, terms.Description, terms.Icon, terms.Color) =>
        (Value, SecondaryIcon, Weight, MaxCount, IsBooster, IsUnique, ShowAccumulatedBoost) = (terms.Value, terms.SecondaryIcon,
            terms.Weight, terms.MaxCount, terms.IsBooster, terms.IsUnique, terms.ShowAccumulatedBoost);

    [LocalizedString] public string Name { get; } = name;
    [LocalizedString] public string Description { get; } = description;

    /// <summary>The strength, in whatever the kind measures it.</summary>
    public float Value { get; set; }

    public Sprite Icon { get; protected init; } = icon;

    /// <summary>What picks are counted under. The icon tells apart the offers of one kind for different units.</summary>
    public virtual string Id => Name + Icon.Path;

    public Sprite? SecondaryIcon { get; init; }
    public float Weight { get; init; } = 1;

    /// <summary>How often one offer may be taken in a raid; without limit at 0 or less.</summary>
    public int MaxCount { get; init; } = -1;

    /// <summary>Only a card wagon offers it.</summary>
    public bool IsBooster { get; init; }

    /// <summary>Comes at most once in a draw.</summary>
    public bool IsUnique { get; init; } = true;

    public bool ShowAccumulatedBoost { get; init; }
    public Color Color { get; } = color;
}
