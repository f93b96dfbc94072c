/*
 * Follows the look of the Button on the same object and redraws the face at each change. Show sets
 * the whole state every time, so looks may follow in any order.
 */
namespace Waylay.Game.Content;

/// <summary>Sinks a button's face while it is pressed, and greys it while it is disabled.</summary>
public sealed class ButtonFace : Component
{
    const float PressedScale = 0.95f;
    const float PressedDrop = 6;
    const float ReboundSeconds = 0.18f;
    const float DisabledOpacity = 0.6f;

    /// <summary>
    /// Kept because disabling overwrites the picture's sprite; null when the face is not a picture.
    /// </summary>
    Sprite? ownSprite;

    public required Widget Face { get; init; }

    /// <summary>Without one, a disabled face fades.</summary>
    public Sprite? DisabledSprite { get; init; }

    protected override void OnCreated()
    {
        ownSprite = (Face as Picture)?.Sprite;
        var button = Require<Button>();
        button.LookChanged.Add(Show);
        // A button that already has another look would not be drawn until its next change.
        if (button.Look != ButtonLook.Normal) Show(button.Look);
    }

    void Show(ButtonLook look)
    {
        var disabled = look == ButtonLook.Disabled;
        if (DisabledSprite is not null && Face is Picture picture) picture.Sprite = disabled ? DisabledSprite : ownSprite;
        else Face.Opacity = disabled ? DisabledOpacity : 1;

        // A rebound still running would go on changing the scale set below.
        Tween.CancelAll(Face);
        Face.Offset = new(0, look == ButtonLook.Pressed ? -PressedDrop : 0);
        if (look == ButtonLook.Pressed) Face.Scaled(PressedScale);
        else if (Face.LocalScale != Vector3.One) Tween.Scale(Face, 1, ReboundSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
