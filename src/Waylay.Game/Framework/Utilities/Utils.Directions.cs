/*
 * Turns and converts the two direction enums. Direction is for objects on the ground and becomes
 * an angle about y, with Up as 0; Facing is for flat art and becomes a vector in the xy plane or
 * an angle about z.
 */
namespace Waylay.Game.Framework;

public static partial class Utils
{
    /// <summary>
    /// The last arm serves Right, but also catches any value outside the enum, so a newly added
    /// direction would come back as Left without an error.
    /// </summary>
    public static Direction GetOppositeDirection(Direction d) => d switch
    {
        Direction.Up => Direction.Down,
        Direction.Down => Direction.Up,
        Direction.Left => Direction.Right,
        _ => Direction.Left,
    };

    /// <summary>A quarter turn clockwise.</summary>
    public static Direction RotateDirection(Direction d) => d switch
    {
        Direction.Up => Direction.Right,
        Direction.Down => Direction.Left,
        Direction.Left => Direction.Up,
        _ => Direction.Down,
    };

    /// <summary>The angles that turn an object on the ground that way.</summary>
    public static Vector3 GetRotationForDirection(Direction d) => Vector3.UnitY * d switch
    {
        Direction.Up => 0,
        Direction.Down => 180,
        Direction.Right => 90,
        _ => -90,
    };

    /// <summary>
    /// Unit vectors with y pointing up; a number that is no named Facing gives zero, hence no
    /// movement.
    /// </summary>
    public static Vector3 FacingToVector(Facing f) => f switch
    {
        Facing.Right => new(1, 0, 0),
        Facing.Down => new(0, -1, 0),
        Facing.Left => new(-1, 0, 0),
        Facing.Up => new(0, 1, 0),
        _ => Vector3.Zero,
    };

    /// <summary>The angle about z that turns art drawn pointing down that way.</summary>
    public static float FacingToRotationZ(Facing f) => 90 - (int)f;

    /// <summary>
    /// Up falls to the last arm, as does any unnamed angle such as 45.
    /// </summary>
    public static Facing FacingOpposite(Facing f) => f switch
    {
        Facing.Right => Facing.Left,
        Facing.Down => Facing.Up,
        Facing.Left => Facing.Right,
        _ => Facing.Down,
    };
}
