/*
 * Pairs a getter with a setter so that tweens can drive different properties as a Vector3. The
 * targets hold no object of their own; each call is handed one, so tweens can share them.
 */
namespace Waylay.Engine.Tweening;

/// <summary>A property of an object that tweens can drive.</summary>
/// <param name="Aim">Corrects the end value once the start value is known.</param>
sealed record TweenTarget(
    Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write, Func<Vector3, Vector3, Vector3>? Aim = null)
{
    public static readonly TweenTarget Position = new(o => o.Position, (o, value) => o.Position = value);
    public static readonly TweenTarget LocalPosition = new(o => o.LocalPosition, (o, value) => o.LocalPosition = value);
    public static readonly TweenTarget Scale = new(o => o.LocalScale, (o, value) => o.LocalScale = value);
    public static readonly TweenTarget Angles = new(o => o.LocalAngles, (o, value) => o.LocalAngles = value, ShorterWay);
    public static readonly TweenTarget Offset =
        new(o => ((Widget)o).Offset.AtDepth(), (o, value) => ((Widget)o).Offset = value.XY());
    /// <summary>
    /// The single number fills the whole vector, and only X is written back.
    /// </summary>
    public static readonly TweenTarget Opacity = new(o => new(((Widget)o).Opacity), (o, value) => ((Widget)o).Opacity = value.X);

    /// <summary>
    /// The per-axis lists must stay below the targets they derive from, since static initializers
    /// run in textual order.
    /// </summary>
    public static readonly IReadOnlyList<TweenTarget> PositionOn = Position.ByAxis();
    public static readonly IReadOnlyList<TweenTarget> LocalPositionOn = LocalPosition.ByAxis();
    public static readonly IReadOnlyList<TweenTarget> ScaleOn = Scale.ByAxis();
    /// <summary>
    /// ByAxis passes on no Aim, so from 350 to 10 this runs back through 340 degrees, while Angles
    /// goes on to 370.
    /// </summary>
    public static readonly IReadOnlyList<TweenTarget> AngleOn = Angles.ByAxis();

    /// <summary>
    /// Each write reads the vector again and replaces one element, so changes made to the other
    /// axes meanwhile survive.
    /// </summary>
    TweenTarget[] ByAxis() =>
    [
        .. Enumerable.Range(0, 3).Select(axis => new TweenTarget(
            o => new Vector3(Read(o)[axis]),
            (o, value) => Write(o, Read(o).WithElement(axis, value.X)))),
    ];

    static Vector3 ShorterWay(Vector3 from, Vector3 to) => from + new Vector3(
        Scalar.ShortestTurn(from.X, to.X), Scalar.ShortestTurn(from.Y, to.Y), Scalar.ShortestTurn(from.Z, to.Z));
}
