/*
 * Enlarges the body to 1.3 times its size when a drag starts and brings it back to 1 when it ends,
 * with a sound for each.
 */
namespace Waylay.Game.Grid;

/// <summary>Makes an item larger while it is in the hand.</summary>
public sealed class LiftWhenDragged : Component
{
    const float LiftedScale = 1.3f;
    const float Seconds = 0.18f;

    public required SceneObject Body { get; init; }

    protected override void OnCreated()
    {
        var item = Require<InputSelectable>();
        item.onDragStart.Add(() => Resize(LiftedScale, "grid_pick"));
        item.onDragEnd.Add(() => Resize(1, "grid_drop"));
    }

    void Resize(float scale, string sound)
    {
        // A quick drop can come before the lift is done, so the old tween is stopped first.
        Tween.CancelAll(Body);
        Tween.Scale(Body, scale, Seconds).Eased(Ease.OutBack);
        AudioController.Instance?.Play2DAudioClip(sound, rangePitch: true);
    }
}
