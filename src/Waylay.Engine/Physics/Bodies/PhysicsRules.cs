namespace Waylay.Engine.Physics;

/// <summary>What holds for all bodies, from scene to scene.</summary>
public static class PhysicsRules
{
    public static Vector3 Gravity
    {
        get => App.Current.Physics.Gravity;
        set => App.Current.Physics.Gravity = value;
    }

    /// <summary>Whether the one set of layers collides with the other and sets off its triggers. At first all do.</summary>
    public static void SetMeeting(Layers some, Layers others, bool meet) => App.Current.Physics.Meetings.Set(some, others, meet);
}
