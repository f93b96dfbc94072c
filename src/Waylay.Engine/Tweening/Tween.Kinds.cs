namespace Waylay.Engine.Tweening;

public sealed partial class Tween
{
    /// <summary>The number of simultaneous tweens there is room for without growing.</summary>
    public static int Capacity
    {
        get => App.Current.Tweens.Capacity;
        set => App.Current.Tweens.Capacity = value;
    }

    public static Tween Value(SceneMember? owner, float from, float to, float seconds, Action<float> apply) =>
        new Tween(owner, seconds, null, new(from), new(to)).AtEachUpdate(apply);

    public static Tween Value(SceneMember? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Value(owner, 0, 1, seconds, progress => apply(Vector3.Lerp(from, to, progress)));

    public static Tween Value(SceneMember? owner, Color from, Color to, float seconds, Action<Color> apply) =>
        Value(owner, 0, 1, seconds, progress => apply(Color.Blend(from, to, progress)));

    /// <summary>A delayed call.</summary>
    public static Tween After(SceneMember? owner, float seconds, Action call) =>
        new Tween(owner, seconds, null, default, default).Then(call);

    public static Tween Move(SceneMember what, Vector3 to, float seconds) => Start(what, TweenTarget.Position, to, seconds);

    /// <summary>Moves along one world axis and leaves the others to whoever else moves the object.</summary>
    public static Tween Move(SceneMember what, Axis axis, float to, float seconds) =>
        Start(what, TweenTarget.PositionOn[(int)axis], new(to), seconds);

    public static Tween MoveLocal(SceneMember what, Vector3 to, float seconds) =>
        Start(what, TweenTarget.LocalPosition, to, seconds);

    public static Tween MoveLocal(SceneMember what, Axis axis, float to, float seconds) =>
        Start(what, TweenTarget.LocalPositionOn[(int)axis], new(to), seconds);

    /// <summary>Moves a widget's offset from its anchor.</summary>
    public static Tween Slide(Widget what, Vector2 to, float seconds) => Start(what, TweenTarget.Offset, to.AtDepth(), seconds);

    public static Tween Scale(SceneMember what, Vector3 to, float seconds) => Start(what, TweenTarget.Scale, to, seconds);

    public static Tween Scale(SceneMember what, float to, float seconds) => Scale(what, new Vector3(to), seconds);

    public static Tween Scale(SceneMember what, Axis axis, float to, float seconds) =>
        Start(what, TweenTarget.ScaleOn[(int)axis], new(to), seconds);

    /// <summary>Turns to the given local angles, each the shorter way round.</summary>
    public static Tween Rotate(SceneMember what, Vector3 to, float seconds) => Start(what, TweenTarget.Angles, to, seconds);

    /// <summary>Runs one local angle straight to the given value, however many turns that takes.</summary>
    public static Tween Rotate(SceneMember what, Axis axis, float to, float seconds) =>
        Start(what, TweenTarget.AngleOn[(int)axis], new(to), seconds);

    /// <summary>Changes the opacity that a widget shares with everything inside it.</summary>
    public static Tween Fade(Widget what, float to, float seconds) => Start(what, TweenTarget.Opacity, new(to), seconds);

    /// <summary>Cancels the tweens owned by an object or any of its components.</summary>
    /// <inheritdoc cref="Cancel"/>
    public static void CancelAll(SceneMember owner, bool complete = false)
    {
        var tweens = owner.Object.Tweens;
        if (complete && tweens.Count > 0)
        {
            // Completion steps may start new tweens on the same object; those stay.
            foreach (var tween in tweens.ToArray()) tween.Cancel(complete: true);
            return;
        }

        while (tweens.Count > 0) tweens[^1].End();
    }

    public static bool IsRunningOn(SceneMember owner) => owner.Object.Tweens.Count > 0;

    static Tween Start(SceneMember what, TweenTarget target, Vector3 to, float seconds) =>
        new(what, seconds, target, default, to);
}
