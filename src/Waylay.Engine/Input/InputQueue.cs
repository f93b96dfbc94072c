namespace Waylay.Engine.Input;

/// <summary>
/// Takes the host's input as it happens and deals it out to the steps, one press or release to a step, so that a click
/// shorter than a frame still counts and lands where it was made.
/// </summary>
public sealed class InputQueue
{
    // A hand shakes a little during a click, and that must not turn the click into a drag.
    const float ClickWobble = 10;

    readonly Queue<(PointerButton Button, bool Down, Vector2 Position)> edges = new();
    readonly ButtonState[] buttons = new ButtonState[2];
    readonly bool[] reportedDown = new bool[2];
    Vector2 reportedPosition = -Screen.Size;
    float reportedWheel;
    uint reportedKeys, keys;
    bool restsOnPress;

    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }

    public void MoveTo(Vector2 screenPosition) => reportedPosition = screenPosition;

    public void Press(PointerButton button = PointerButton.Primary) => Report(button, down: true);

    public void Release(PointerButton button = PointerButton.Primary) => Report(button, down: false);

    public void Roll(float notches) => reportedWheel += notches;

    public void Type(Key key) => reportedKeys |= 1u << (int)key;

    internal ButtonState StateOf(PointerButton button) => buttons[(int)button];

    internal bool WentDown(Key key) => (keys & 1u << (int)key) != 0;

    internal void Advance()
    {
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (keys, reportedKeys) = (reportedKeys, 0);
        foreach (ref var state in buttons.AsSpan()) state = new(WentDown: false, state.IsHeld, WentUp: false);

        if (!edges.TryDequeue(out var edge))
        {
            Follow(reportedPosition);
            return;
        }

        Follow(edge.Position);
        restsOnPress = edge.Down;
        buttons[(int)edge.Button] = new(WentDown: edge.Down, IsHeld: edge.Down, WentUp: !edge.Down);
    }

    void Follow(Vector2 position)
    {
        restsOnPress &= Vector2.Distance(position, Position) <= ClickWobble;
        if (!restsOnPress) Position = position;
    }

    void Report(PointerButton button, bool down)
    {
        if (reportedDown[(int)button] == down) return;
        reportedDown[(int)button] = down;
        edges.Enqueue((button, down, reportedPosition));
    }
}
