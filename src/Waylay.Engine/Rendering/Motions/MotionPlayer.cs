namespace Waylay.Engine.Rendering;

/// <summary>
/// Plays motions by name and blends between them. A triggered motion comes first, then the last listed one whose flag
/// is up, then the idle loop, which at first is the first motion if that loops. Names without a motion do nothing.
/// The parts' placements are the player's alone, so animate children of whatever the game moves.
/// </summary>
public sealed class MotionPlayer(params Motion[] motions) : Component
{
    readonly HashSet<string> flags = [];
    readonly Dictionary<SceneObject, Part> parts = [];
    Motion? idle = motions is [{ End: MotionEnd.Loop } first, ..] ? first : null;
    Motion? triggered, current;
    float time, blendLeft;
    bool isSettled;

    public float Speed { get; set; } = 1;
    public float BlendSeconds { get; init; } = 0.1f;

    /// <summary>Goes on while game time stands still.</summary>
    public bool InRealTime { get; init; }

    public string? Playing => current?.Name;

    Motion? Looping
    {
        get
        {
            for (var i = motions.Length - 1; i >= 0 && flags.Count > 0; i--)
            {
                if (flags.Contains(motions[i].Name)) return motions[i];
            }

            return idle;
        }
    }

    /// <summary>Starts a motion now. One that loops becomes the idle loop, and carries on if it is playing already.</summary>
    public void Play(string name)
    {
        if (Named(name) is not { } motion) return;
        if (motion.End == MotionEnd.Loop) idle = motion;
        if (motion.End != MotionEnd.Loop || motion != current) SwitchTo(motion);
    }

    /// <summary>Plays a motion when the player next runs.</summary>
    public void Trigger(string name) => triggered = Named(name) ?? triggered;

    public void CancelTrigger(string name)
    {
        if (triggered?.Name == name) triggered = null;
    }

    public void SetFlag(string name, bool isUp)
    {
        if (isUp) flags.Add(name);
        else flags.Remove(name);
    }

    public bool HasFlag(string name) => flags.Contains(name);

    protected override void OnFirstFrame()
    {
        foreach (var (part, _) in motions.SelectMany(motion => motion.Tracks)) parts.TryAdd(part, new Part(part));
    }

    protected override void OnAfterUpdates()
    {
        if (triggered is not null) Play(triggered.Name);
        triggered = null;

        var mayGiveWay = current is null or { End: MotionEnd.Loop } || current.End == MotionEnd.Return && time >= current.Seconds;
        if (mayGiveWay && Looping is var next && next != current) SwitchTo(next);
        if (isSettled) return;

        var delta = InRealTime ? Clock.RealDelta : Clock.Delta;
        time += delta * Speed;
        blendLeft -= delta;
        ShowPoses();
        isSettled = blendLeft <= 0 && (current is null || current.End != MotionEnd.Loop && time >= current.Seconds);
    }

    Motion? Named(string name)
    {
        foreach (var motion in motions)
        {
            if (motion.Name == name) return motion;
        }

        return null;
    }

    void SwitchTo(Motion? motion)
    {
        (current, time, blendLeft, isSettled) = (motion, 0, BlendSeconds, false);
        foreach (var part in parts.Values) part.BeginBlend();
    }

    void ShowPoses()
    {
        if (current is not null)
        {
            var cycles = time / current.Seconds;
            var progress = current.End == MotionEnd.Loop ? cycles - MathF.Floor(cycles) : Scalar.Clamp01(cycles);
            foreach (var (part, poseAt) in current.Tracks) parts[part].Wanted += poseAt(progress);
        }

        var blend = blendLeft > 0 ? 1 - blendLeft / BlendSeconds : 1;
        foreach (var part in parts.Values) part.Show(blend);
    }

    sealed class Part(SceneObject target)
    {
        readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest =
            (target.LocalPosition, target.LocalRotation, target.LocalScale);
        Pose from, shown;

        public Pose Wanted { get; set; }

        // A part that was left after a full spin must not unwind it.
        public void BeginBlend() => from = shown with { Turn = shown.Turn - Vector3.Round(shown.Turn / 360) * 360 };

        public void Show(float blend)
        {
            var pose = Pose.Blend(from, Wanted, blend);
            if (pose.Shift != shown.Shift) target.LocalPosition = rest.Position + pose.Shift;
            if (pose.Turn != shown.Turn) target.LocalRotation = rest.Rotation * Rotations.FromAngles(pose.Turn);
            if (pose.Growth != shown.Growth) target.LocalScale = rest.Scale * (Vector3.One + pose.Growth);
            (shown, Wanted) = (pose, Pose.Rest);
        }
    }
}
