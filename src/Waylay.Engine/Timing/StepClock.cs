/*
 * Counts fixed frames and adds up scaled game time, which physics steps then use up.
 */
namespace Waylay.Engine.Timing;

sealed class StepClock
{
    double physicsBacklog;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; } = Clock.RealDelta;
    public long Frame { get; private set; }
    public double Elapsed { get; private set; }
    public double SceneLoadedAt { get; set; }
    /// <summary>
    /// Derived from the frame count, so Scale has no effect: frame 90 is 1.5 seconds.
    /// </summary>
    public double RealElapsed => (double)Frame / Clock.StepsPerSecond;

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public float PhysicsFraction => (float)(physicsBacklog / Clock.PhysicsDelta);

    public void Advance()
    {
        Frame++;
        Delta = Clock.RealDelta * Scale;
        Elapsed += Delta;
        physicsBacklog += Delta;
    }

    public bool BeginPhysicsStep()
    {
        // What is left carries over; PhysicsFraction is below 1 only once this has returned false.
        if (physicsBacklog < Clock.PhysicsDelta) return false;
        physicsBacklog -= Clock.PhysicsDelta;
        return true;
    }
}
