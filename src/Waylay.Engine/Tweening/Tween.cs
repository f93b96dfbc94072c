namespace Waylay.Engine.Tweening;

/// <summary>
/// A value that changes over time. It starts with the next tween pass, from whatever the value is once its delay is over,
/// and ends without a word when its owner is destroyed or, without an owner, when the scene unloads.
/// </summary>
public sealed partial class Tween
{
    // Steps of 1/60 s add up to a hair less than a round duration, which would cost an extra frame.
    const float Slack = 0.0001f;

    readonly SceneMember? owner;
    readonly float duration;
    readonly TweenTarget? target;
    Vector3 from, to;
    Ease ease;
    float delay, elapsed;
    bool realTime, started, ended;
    Action? onStart, onComplete;
    Action<float>? onUpdate;

    Tween(SceneMember? owner, float seconds, TweenTarget? target, Vector3 from, Vector3 to)
    {
        (this.owner, duration, this.target, this.from, this.to) = (owner, seconds, target, from, to);
        owner?.Object.Tweens.Add(this);
        App.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && owner is not { IsGone: true };

    internal bool HasOwner => owner is not null;

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Adds a step for when the delay is over.</summary>
    public Tween AtStart(Action step)
    {
        onStart += step;
        return this;
    }

    /// <summary>Adds a step for every update; it gets a value tween's value, and any other tween's eased progress.</summary>
    public Tween AtEachUpdate(Action<float> step)
    {
        onUpdate += step;
        return this;
    }

    /// <summary>Adds a completion step.</summary>
    public Tween Then(Action? step)
    {
        onComplete += step;
        return this;
    }

    /// <param name="complete">Jump to the end value and run the completion steps.</param>
    public void Cancel(bool complete = false)
    {
        var completes = complete && IsRunning;
        End();
        if (completes) Log.Guard(this, static tween => tween.JumpToEnd());
    }

    internal void Advance(StepClock time)
    {
        if (!IsRunning) return;
        try
        {
            Advance(realTime ? Clock.RealDelta : time.Delta);
        }
        catch (Exception exception)
        {
            End();
            Log.Failure(exception);
        }
    }

    internal void End()
    {
        if (!ended) owner?.Object.Tweens.Remove(this);
        ended = true;
    }

    void Advance(float seconds)
    {
        elapsed += seconds;
        if (!started)
        {
            if (elapsed + Slack < delay) return;
            elapsed -= delay;
            started = true;
            onStart?.Invoke();
            if (ended) return;
            ReadStartValue();
        }

        var isOver = elapsed + Slack >= duration;
        Apply(isOver ? 1 : elapsed / duration);
        if (!isOver || ended) return;

        End();
        onComplete?.Invoke();
    }

    void JumpToEnd()
    {
        if (!started) ReadStartValue();
        Apply(1);
        onComplete?.Invoke();
    }

    void ReadStartValue()
    {
        if (target is null) return;
        from = target.Read(owner!.Object);
        if (target.Aim is { } aim) to = aim(from, to);
    }

    void Apply(float progress)
    {
        var eased = ease.At(progress);
        var value = Vector3.Lerp(from, to, eased);
        target?.Write(owner!.Object, value);
        onUpdate?.Invoke(target is null ? value.X : eased);
    }
}
