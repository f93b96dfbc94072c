/*
 * On the frame a press begins outside the interface, creates a chicken from its template on the
 * ground under the pointer and sets its controller to move in the XZ plane.
 */
namespace Waylay.Game.Framework;

/// <summary>Startles a chicken out of the grass wherever the ground is pressed.</summary>
public sealed class ChickenSpawner : Component
{
    [TemplateId] public const string ChickenId = "chicken";

    protected override void OnFrame()
    {
        if (!Pointer.WentDown || Utils.IsOnUI()) return;
        var spot = CameraController.Required.GetWorldPosition(Pointer.Position) with { Y = 0 };
        var chicken = StaticScriptable<TemplateConfig>.Required.GetTemplate(ChickenId)
            .Create(spot, Rotations.FromAngles(90, 0, 0));
        chicken.Require<ChickenController>().movementPlane = ChickenController.MovementPlane.XZ;
    }
}
