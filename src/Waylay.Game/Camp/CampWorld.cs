namespace Waylay.Game.Camp;

/// <summary>What everything in the camp asks of the scene around it.</summary>
public static class CampWorld
{
    const float EffectHeight = 2;

    public static GameConfig Config => StaticScriptable<GameConfig>.Required;

    /// <summary>A tour, a dialog or the growth of the disc has the player's attention.</summary>
    public static bool IsHeldStill => Gameplay.IsInterrupted || CircleLandController.IsCircleAnimating();

    public static bool IsUnderPanel => SceneCache.Instance.IsAnyPanelOpen;

    /// <summary>A scene without a disc is healed all over.</summary>
    public static bool IsHealed(Vector3 position) => CircleLandController.Instance?.IsInsideHealed(position) != false;

    public static Template Template(string id) => StaticScriptable<TemplateConfig>.Required.GetTemplate(id);

    public static void Sound(string id) => AudioController.Instance?.Play2DAudioClip(id, rangePitch: true);

    /// <summary>None for an empty id.</summary>
    public static SceneObject? Effect(string id, Vector3 position) =>
        id == "" ? null : StaticScriptable<VFXConfig>.Required.Spawn(id, position);

    /// <summary>An effect of the given radius that moves with a character, above its pivot.</summary>
    public static void EffectAround(string id, SceneObject character, SceneObject pivot, float radius)
    {
        var lift = Vector3.UnitY * (pivot.Position.Y + EffectHeight);
        if (Effect(id, character.Position + lift) is not { } effect) return;
        effect.LocalScale = new(radius);
        effect.Add(new AnchorObject()).AnchorTo(character, lift, localOffset: false, autoDestroyIfAttached: true);
    }

    /// <summary>The way from one point to another over the ground.</summary>
    public static Vector3 GroundWayTo(this Vector3 from, Vector3 to) => (to - from).WithY(0);
}
