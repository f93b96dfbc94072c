namespace Waylay.Engine.Widgets;

/// <summary>
/// A rectangle that can be clicked. It shows nothing itself: whatever dresses it follows <see cref="LookChanged"/>.
/// </summary>
public class Button : Widget, IPressTarget, IClickTarget, IHoverTarget
{
    const float DoubleTapSeconds = 0.4f;

    float deafUntil;

    public Button(string name = "") : base(name) => BlocksPointer = true;

    public Event<Action> Clicked { get; } = new();
    public Event<Action> PointerEntered { get; } = new();
    public Event<Action<ButtonLook>> LookChanged { get; } = new();

    /// <summary>While false the button looks disabled and ignores the pointer, though it still blocks it.</summary>
    public bool Usable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Look = RestingLook;
        }
    } = true;

    public ButtonLook Look
    {
        get;
        protected set
        {
            if (field == value) return;
            field = value;
            LookChanged.Handlers?.Invoke(value);
        }
    }

    public override bool AcceptsInput => Usable && Clock.RealTime >= deafUntil && base.AcceptsInput;

    ButtonLook RestingLook => Usable ? ButtonLook.Normal : ButtonLook.Disabled;

    /// <summary>Raises <see cref="Clicked"/>, whether or not the button accepts input.</summary>
    public void Click() => Clicked.Handlers?.Invoke();

    /// <summary>For a moment the button ignores the pointer, and looks no different.</summary>
    public void IgnoreDoubleTap() => deafUntil = Clock.RealTime + DoubleTapSeconds;

    public virtual void OnPressed() => Look = ButtonLook.Pressed;

    public virtual void OnReleased() => Look = RestingLook;

    public virtual void OnClicked() => Click();

    void IHoverTarget.OnPointerEntered() => PointerEntered.Handlers?.Invoke();

    protected override void OnEnabled() => Look = RestingLook;
}
