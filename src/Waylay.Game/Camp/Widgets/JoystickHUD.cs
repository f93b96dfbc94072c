/*
 * Places the ring at a start point and the knob in the direction of movement. The ring's position
 * in the scene is recorded on the first frame as its resting place.
 */
namespace Waylay.Game.Camp;

/// <summary>The ring and knob that appear under the finger.</summary>
public sealed class JoystickHUD : SceneSingleton<JoystickHUD>
{
    const float KnobReach = 1f / 3;

    Vector3? startPos;

    public required Widget OuterCircle { get; init; }
    public required Widget InnerCircle { get; init; }

    public void SetState(bool active) => OuterCircle.Active = active;

    public void SetDefault()
    {
        if (startPos is { } rest) Use(rest.XY(), Vector2.Zero);
    }

    public void Use(Vector2 start, Vector2 movementDir)
    {
        // Calls before the first frame are ignored, so they can't shift the ring before its
        // resting place is recorded.
        if (startPos is null) return;
        OuterCircle.Position = start.AtDepth();
        // The direction alone counts, not its length: a ring 300 wide puts the knob 100 from the
        // centre.
        InnerCircle.Position = (start + movementDir.Unit() * OuterCircle.ScreenArea.Width * KnobReach).AtDepth();
    }

    protected override void OnFirstFrame()
    {
        SetState(true);
        startPos = OuterCircle.Position;
        SetDefault();
    }
}
