namespace Waylay.Engine.Widgets;

/// <summary>Lets the player set the <see cref="Slider"/> it is on by pressing and dragging.</summary>
public sealed class SliderGrip : Component, IPressTarget, IDragTarget
{
    protected override void OnCreated() => Require<Slider>().BlocksPointer = true;

    void IPressTarget.OnPressed() => FollowPointer();

    void IPressTarget.OnReleased() { }

    void IDragTarget.OnDragBegan() { }

    void IDragTarget.OnDragged() => FollowPointer();

    void IDragTarget.OnDragEnded() { }

    void FollowPointer()
    {
        var slider = Require<Slider>();
        slider.Value = Scalar.FractionOf(slider.Area.X, slider.Area.Right, slider.ToLocal(Pointer.Position.AtDepth()).X);
    }
}
