namespace Waylay.Engine.Widgets;

/// <summary>A bar that shows a value from 0 to 1. With a <see cref="SliderGrip"/> on it the player can set the value.</summary>
public sealed class Slider(string name = "") : Widget(name)
{
    public Event<Action<float>> Changed { get; } = new();

    /// <summary>Stretched from its parent's left edge as far as the value.</summary>
    public required Picture Fill
    {
        get;
        init => (field = value.Stretched()).UpperAnchor = new(Value, 1);
    }

    /// <summary>Kept within 0 to 1; what is not a number, as 0 of 0 is, counts as 0.</summary>
    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            if (field == value) return;
            field = value;
            Fill?.UpperAnchor = new(value, 1);
            Changed.Handlers?.Invoke(value);
        }
    }
}
