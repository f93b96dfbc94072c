namespace Waylay.Engine.Widgets;

/// <summary>
/// A window on a larger child, moved by drag and wheel. The game may also move <see cref="Content"/> itself; only the
/// player can pull it past its ends.
/// </summary>
public sealed class ScrollView : Widget, IPressTarget, IDragTarget, IWheelTarget
{
    const float Friction = 3;
    const float FrictionPastEnd = 30;
    const float SpringRate = 14;
    const float StopSpeed = 12;
    const float WheelSpeed = 600;
    const float SpeedSmoothing = 0.4f;

    /// <summary>How far past its end the content can be pulled, as a fraction of the view.</summary>
    const float Give = 0.3f;

    readonly int axis;
    float speed, grabbedTravel, grabbedPointer;
    bool dragging, springing;

    /// <param name="content">Becomes the child. Its anchors and pivot are kept, whatever they are.</param>
    public ScrollView(Widget content, Axis direction = Axis.Y)
    {
        (Content, axis) = (Add(content), (int)direction);
        BlocksPointer = Clips = true;
    }

    public Widget Content { get; }

    /// <summary>0 with the content's top (or left) end in view, 1 with the other end.</summary>
    public float Progress
    {
        get => Scalar.FractionOf(0, Range, Travel);
        set
        {
            Halt();
            WidgetLayout.ArrangeWithin(Content);
            Travel = Scalar.Clamp01(value) * Range;
        }
    }

    float Range => Math.Max(0, Content.Size[axis] - Size[axis]);

    // Scrolling on moves upright content up and level content left.
    float Sign => axis == (int)Axis.Y ? 1 : -1;

    /// <summary>How far the content has been scrolled from its start.</summary>
    float Travel
    {
        get => (Content.LocalPosition.XY() + Content.Area.PointAt(Anchor.TopLeft) - Area.PointAt(Anchor.TopLeft))[axis] * Sign;
        set => Content.Offset += (axis == (int)Axis.Y ? Vector2.UnitY : -Vector2.UnitX) * (value - Travel);
    }

    float Overshoot => Travel - Math.Clamp(Travel, 0, Range);

    float PointerTravel => ToLocal(Pointer.Position.AtDepth())[axis] * Sign;

    public void Halt() => (speed, springing) = (0, false);

    /// <summary>Stops the content and brings it within its ends now, rather than at the end of the frame.</summary>
    public void KeepWithinEnds()
    {
        Halt();
        Travel -= Overshoot;
    }

    protected override void OnDisabled() => Halt();

    protected override void OnAfterUpdates()
    {
        if (dragging) return;
        WidgetLayout.ArrangePending();
        if (speed != 0) Coast();

        var overshoot = Overshoot;
        if (springing) springing = Math.Abs(overshoot) > 1 || speed != 0;
        if (overshoot != 0) Travel -= springing ? overshoot * (1 - Decay(SpringRate)) : overshoot;
    }

    void IPressTarget.OnPressed() => speed = 0;

    void IPressTarget.OnReleased() { }

    void IDragTarget.OnDragBegan() => (dragging, speed, grabbedTravel, grabbedPointer) = (true, 0, Travel, PointerTravel);

    void IDragTarget.OnDragged()
    {
        var wanted = grabbedTravel + PointerTravel - grabbedPointer;
        var within = Math.Clamp(wanted, 0, Range);
        var reach = Size[axis] * Give;
        var travel = within + reach * MathF.Tanh((wanted - within) / (2 * reach));
        speed = Scalar.Blend(speed, (travel - Travel) / Clock.RealDelta, SpeedSmoothing);
        Travel = travel;
    }

    void IDragTarget.OnDragEnded() => (dragging, springing) = (false, true);

    void IWheelTarget.OnWheelRolled(float notches)
    {
        if (AcceptsInput && !dragging) speed -= notches * WheelSpeed;
    }

    static float Decay(float rate) => MathF.Exp(-rate * Clock.RealDelta);

    void Coast()
    {
        Travel += speed * Clock.RealDelta;
        speed *= Decay(Overshoot == 0 ? Friction : FrictionPastEnd);
        if (Math.Abs(speed) < StopSpeed) speed = 0;
    }
}
