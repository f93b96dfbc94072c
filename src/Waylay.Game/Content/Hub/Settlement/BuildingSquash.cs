/*
 * Follows the look of the sign's button and scales the building that the ContextUI is attached to,
 * squashed while pressed and sprung back otherwise.
 */
namespace Waylay.Game.Content;

/// <summary>Lets a building give under the finger that presses its sign.</summary>
public sealed class BuildingSquash : Component
{
    const float PressSeconds = 0.08f, ReboundSeconds = 0.5f;

    public required Button Button { get; init; }

    protected override void OnCreated() => Button.LookChanged.Add(Show);

    void Show(ButtonLook look)
    {
        if (Require<ContextUI>().attached is not { } building) return;
        // A tap can end within the 0.08 seconds of the press, and two running tweens would then
        // pull at one scale.
        Tween.CancelAll(building);
        if (look == ButtonLook.Pressed) Tween.Scale(building, new Vector3(1.04f, 0.94f, 1), PressSeconds);
        else Tween.Scale(building, 1, ReboundSeconds).Eased(Ease.OutElastic);
    }
}
