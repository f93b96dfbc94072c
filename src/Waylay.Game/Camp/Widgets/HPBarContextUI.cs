/*
 * Follows the HPController of the object it is attached to. Every visible update moves the front
 * bar straight to the health fraction, lets the back bar drift after it and fades the hit colour
 * back to the starting tint. While hidden, the bars and the number keep their last values.
 */
namespace Waylay.Game.Camp;

/// <summary>The health bar over a character, with a second bar that trails behind the first.</summary>
public sealed class HPBarContextUI : ContextUI
{
    const float ColorRecoveryRate = 4;
    const float TrailLead = 0.01f;

    HPController HPController = null!;
    Color startColor;
    int currentHP;

    /// <summary>
    /// Remembers the tint at initialisation, because later hits overwrite it and the fade needs a
    /// colour to return to.
    /// </summary>
    public required Picture Fill { get; init => (field, startColor) = (value, value.Tint); }
    public required Picture FillBack { get; init; }
    public required Color HitColor { get; init; }
    public required Label AmountText { get; init; }
    public bool ShownWhenNotFull { get; init; }

    public override void Setup(SceneObject? attached, SceneObject? pivot, ContextUIMap data)
    {
        base.Setup(attached, pivot, data);
        HPController = attached!.Require<HPController>();
        ShowAmount(HPController.GetCurrentMaxHP());
        Fill.Filled = FillBack.Filled = 1;
    }

    public override void UpdateContextUI()
    {
        var fraction = HPController.GetHPPerc();
        Container!.Active = HPController.IsRunning && fraction > 0 && (fraction < 1 || !ShownWhenNotFull);
        base.UpdateContextUI();
        if (!Container.Active) return;

        var health = HPController.GetCurrentHP();
        // Must come before ShowAmount, which overwrites the currentHP that this compares with.
        if (health < currentHP) Fill.Tint = HitColor;
        if (health != currentHP) ShowAmount(health);
        Fill.Filled = fraction;
        Fill.Tint = Color.Blend(Fill.Tint, startColor, Clock.Delta * ColorRecoveryRate);
        // Aims slightly past the front bar: at a fraction of 0.5 the goal is 0.51.
        FillBack.Filled = Scalar.Blend(FillBack.Filled, fraction + TrailLead, Clock.Delta);
    }

    void ShowAmount(int health) => AmountText.Text = ConversionUtils.ToAA(currentHP = health, 2);
}
