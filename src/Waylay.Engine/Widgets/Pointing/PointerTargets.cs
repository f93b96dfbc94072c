namespace Waylay.Engine.Widgets;

// Widgets and their components implement these to hear of the pointer. A notice goes to the nearest object that takes it,
// from the widget under the pointer upwards.

public interface IPressTarget
{
    void OnPressed();

    /// <summary>Follows every press: when the pointer lifts, wherever that is, or when the press is called off.</summary>
    void OnReleased();
}

public interface IClickTarget
{
    /// <summary>The pointer lifted over the object it went down on, and dragged nothing in between.</summary>
    void OnClicked();
}

public interface IHoverTarget
{
    void OnPointerEntered();
}

public interface IDragTarget
{
    void OnDragBegan();

    /// <summary>Each frame of the drag, the first included.</summary>
    void OnDragged();

    void OnDragEnded();
}

public interface IWheelTarget
{
    void OnWheelRolled(float notches);
}
