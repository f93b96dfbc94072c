/*
 * Gives the unit its visual feedback: tints when a drop is denied, a recoil on Render, a pop on
 * deploying and merging, and the sprites of the merge level. Attack and incoming shots call
 * AnimatePush, while LevelUp calls ShowMergeLevel and AnimateMerge once MergeLevel is raised.
 */
namespace Waylay.Game.Battle;

public sealed partial class BoardUnitController
{
    const float PushDistance = 0.2f, PushSeconds = 0.1f, PushReturnSeconds = 0.2f;
    const float DeployScale = 1.25f, DeploySeconds = 0.3f;

    /// <summary>The part that turns and recoils.</summary>
    public required SceneObject Render { get; init; }

    public required SpriteView Icon { get; init; }
    public required SpriteView Backing { get; init; }
    public required SpriteView Base { get; init; }
    public required SpriteView Stars { get; init; }
    public required Color DenyColor { get; init; }
    public required SceneObject DenyContainer { get; init; }
    public required IReadOnlyList<Sprite> MergeLevelBase { get; init; }
    public required IReadOnlyList<Sprite?> MergeLevelStars { get; init; }

    /// <summary>Shows that the unit cannot be dropped where it is held.</summary>
    public void SetDenyVisual(bool on)
    {
        // DenyContainer.Active doubles as the current state, so repeated calls with the same value
        // stop here.
        if (DenyContainer.Active == on) return;
        DenyContainer.Active = on;
        Icon.Tint = Base.Tint = on ? DenyColor : Color.White;
        Backing.Tint = on ? DenyColor : Utils.GetHtmlColor(Data.ColorCode);
    }

    public void AnimatePush(Vector3 direction)
    {
        // A push may come before the last one's 0.3 seconds are over; without the cancel, the old
        // return would pull against the new push.
        Tween.CancelAll(Render);
        Tween.MoveLocal(Render, direction.Unit() * PushDistance, PushSeconds);
        Tween.MoveLocal(Render, Vector3.Zero, PushReturnSeconds).Delayed(PushSeconds).Eased(Ease.OutExpo);
    }

    public void AnimateDeploy()
    {
        Haptics.Medium();
        Utils.FlashSprite(Object);
        AudioController.Instance?.Play2DAudioClip("unit_deploy", rangePitch: true);
        Tween.Scale(Object.Scaled(DeployScale), 1, DeploySeconds).Eased(Ease.OutBack);
    }

    public void AnimateMerge()
    {
        StaticScriptable<VFXConfig>.Required.Spawn("upgrade", Object.Position);
        AudioController.Instance?.Play2DAudioClip("success", rangePitch: true);
        AnimateDeploy();
    }

    void ShowMergeLevel()
    {
        // A level beyond the last sprite keeps that sprite: with 3 entries, levels 2 to 4 show
        // entry 2. Both lists need at least one entry.
        Base.Sprite = MergeLevelBase[Math.Min(MergeLevel, MergeLevelBase.Count - 1)];
        Stars.Sprite = MergeLevelStars[Math.Min(MergeLevel, MergeLevelStars.Count - 1)];
    }
}
