namespace Waylay.Engine.Widgets;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle(string name = "") : Button(name)
{
    /// <summary>Raised for every change of <see cref="SwitchedOn"/>, whether the player or the game made it.</summary>
    public Event<Action<bool>> Changed { get; } = new();

    public bool SwitchedOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed.Handlers?.Invoke(value);
        }
    }

    public override void OnClicked()
    {
        SwitchedOn = !SwitchedOn;
        base.OnClicked();
    }
}
