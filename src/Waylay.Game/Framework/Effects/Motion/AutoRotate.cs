/*
 * Turns its object each frame by rotation times the frame's seconds, about its own axes unless
 * space says World.
 */
namespace Waylay.Game.Framework;

public sealed class AutoRotate : Component
{
    public enum Axes
    {
        Own,
        World,
    }

    /// <summary>In degrees a second.</summary>
    public Vector3 rotation { get; set; }

    public Axes space { get; set; }

    protected override void OnFrame()
    {
        if (space == Axes.World) Object.TurnInWorld(rotation * Clock.Delta);
        else Object.Turn(rotation * Clock.Delta);
    }
}
