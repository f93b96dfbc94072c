namespace Waylay.Game.Content;

/// <summary>The texts that pop up for a moment.</summary>
public static class FloatingTexts
{
    public const string GoldId = "gold_floating_text";

    // A text has shrunk to nothing after two and a half times its animation time; a few frames go to handing over.
    const float LifeFactor = 2.7f;

    public static IEnumerable<ContextUIMap> All =>
        [new(Utils.FloatingTextId, Refusal), new(HPController.DamageTextId, Damage), new(GoldId, Gold)];

    /// <summary>One bare label, since a raid has hundreds in the air.</summary>
    static FloatingTextContextUI Damage()
    {
        const float Seconds = 0.25f;
        var label = Theme.Lettering(38, width: 300).Tinted(Theme.Cream);
        return new DamageFloatingTextContextUI { text = label, AnimationTime = Seconds, DestroyAfter = Seconds * LifeFactor }
            .On(label);
    }

    /// <summary>Says why something cannot be done, on a plate, since it lies over the button that was pressed.</summary>
    static FloatingTextContextUI Refusal()
    {
        var label = Theme.Lettering(50).Hugging();
        var plate = new WidgetRow
        {
            Backdrop = Theme.Piece("rounded_outlined").Tinted(Theme.Red),
            Padding = new(32, 16),
            FitsWidth = true,
            FitsHeight = true,
        };
        return Floating(plate.With(label), label, seconds: 0.7f);
    }

    static FloatingTextContextUI Gold() =>
        Floating(Theme.Amount("sc_icon", out var figure, 56), figure.Tinted(Theme.Gold), seconds: 0.5f);

    static FloatingTextContextUI Floating(Widget content, Label text, float seconds) =>
        new FloatingTextContextUI { text = text, AnimationTime = seconds, DestroyAfter = seconds * LifeFactor }
            .On(new Widget("Floating text").With(content.With(new KeepOnScreen())));
}
