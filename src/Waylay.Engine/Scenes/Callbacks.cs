using System.Runtime.CompilerServices;

namespace Waylay.Engine.Scenes;

/// <summary>Named after their callbacks.</summary>
enum Phase
{
    FirstFrame,
    PhysicsStep,
    Frame,
    AfterUpdates,
}

/// <summary>For each phase, a member's place in that phase's list counted from 1, or 0 when it is not in it.</summary>
[InlineArray((int)Phase.AfterUpdates + 1)]
struct CallbackSlots
{
    int first;
}

/// <summary>Who is called in which phase of a frame.</summary>
sealed class Callbacks
{
    readonly CallbackList firstFrame = new(Phase.FirstFrame);

    public CallbackList PhysicsStep { get; } = new(Phase.PhysicsStep);
    public CallbackList Frame { get; } = new(Phase.Frame);
    public CallbackList AfterUpdates { get; } = new(Phase.AfterUpdates);

    public void Enlist(SceneMember member, bool needsFirstFrame)
    {
        if (needsFirstFrame) firstFrame.Add(member);
        PhysicsStep.Add(member);
        Frame.Add(member);
        AfterUpdates.Add(member);
    }

    public void Delist(SceneMember member)
    {
        firstFrame.Remove(member);
        PhysicsStep.Remove(member);
        Frame.Remove(member);
        AfterUpdates.Remove(member);
    }

    public void RunFirstFrames() => firstFrame.Drain();
}
