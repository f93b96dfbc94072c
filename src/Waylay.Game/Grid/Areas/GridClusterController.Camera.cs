/*
 * Rests the camera over the newest open area and shows off one that has just opened.
 * FrameActiveCluster comes first, on each visit, and records the rig's starting position, which
 * PlayUnlockAnimation needs for its way back. The latter turns input off, pans to the area's
 * centre, plays the effects, and turns input on only after the second pan.
 */
namespace Waylay.Game.Grid;

// Where the camera rests, and its pan over an area that opens.
public sealed partial class GridClusterController
{
    [EffectId] public const string OpeningEffect = "new_grid_unlock_vfx";

    const float PanSeconds = 1;
    const float AdmireSeconds = 2;
    const float OpeningEffectHeight = 5;

    Vector3 cameraStartOffset;

    /// <summary>
    /// The index is one past the last area when all is owned, hence the clamp: with three areas, 3
    /// becomes 2.
    /// </summary>
    GridCluster? NewestCluster => Clusters.Count > 0 ? Clusters[Math.Min(ActiveClusterIndex, Clusters.Count - 1)] : null;

    public void PlayUnlockAnimation()
    {
        if (CameraController.Instance is not { } rig || NewestCluster is not { } cluster) return;
        InputSelection.Instance?.Deselect();
        InputSelection.Instance?.DisableDrag();
        Utils.SetInputState(false, rig);
        Pan(rig, cluster.CenterPosition).Then(() =>
        {
            AudioController.Instance?.Play2DAudioClip("trumpet", rangePitch: false);
            var above = cluster.CenterPosition + Vector3.UnitY * OpeningEffectHeight;
            StaticScriptable<VFXConfig>.Required.Spawn(OpeningEffect, above);
            Haptics.Heavy();
            Pan(rig, cluster.BottomPosition + cameraStartOffset).Delayed(AdmireSeconds).Then(() => Utils.SetInputState(true, rig));
        });
    }

    // Zoomed out, the view meets its boundary on the way, and would otherwise jump back inside at the end.
    static Tween Pan(CameraController rig, Vector3 to) =>
        Tween.Move(rig, to.WithY(rig.Object.Position.Y), PanSeconds).Eased(Ease.InOutQuint)
            .AtEachUpdate(_ => rig.UpdateCameraBoundary());

    void FrameActiveCluster()
    {
        if (CameraController.Instance is not { } rig || NewestCluster is not { } cluster) return;
        // Read before the rig moves, or the area's position would be counted twice.
        cameraStartOffset = rig.Object.Position;
        rig.Object.Position = cluster.BottomPosition + cameraStartOffset;
    }
}
