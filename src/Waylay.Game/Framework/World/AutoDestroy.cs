/*
 * Runs a small state machine that AutoDestroyController steps through ForceUpdate while the
 * component is enabled. From idle, with neither flag set, ResetAutoDestroy loads the timer and
 * sets execute; once the timer falls below zero, CountDown swaps execute for destroy and stops the
 * emitters. ForceUpdate then waits out particleWait and, if asked, for the object to leave the
 * screen, before End destroys or deactivates it.
 */
namespace Waylay.Game.Framework;

/// <summary>Destroys or deactivates its object after a time, once its particles have died out.</summary>
public sealed class AutoDestroy : Component
{
    List<ParticleEmitter> particleSystems = [];
    bool execute, destroy;
    float currentTimer, particleWait;
    float maxParticleDuration = -1;

    public bool checkForParticles { get; init; } = true;

    /// <summary>Starts counting by itself whenever it is idle.</summary>
    public bool autoStart { get; set; } = true;

    public bool disableInsteadOfDestroy { get; set; }
    public bool destroyWhenOffScreen { get; set; }
    public bool startWhenVisible { get; set; }
    public bool unparentIfDisabled { get; set; } = true;

    /// <summary>In real seconds.</summary>
    public float destroyAfter { get; set; }

    public void ResetAutoDestroy() =>
        (execute, destroy, currentTimer, particleWait) = (true, false, destroyAfter, maxParticleDuration);

    public void Stop() => (execute, destroy, currentTimer) = (false, false, destroyAfter);

    public float GetTimerPerc() => currentTimer / destroyAfter;

    public float GetCurrentTimer() => currentTimer;

    public void ForceUpdate(float deltaTime)
    {
        if (autoStart && !execute && !destroy) StartByItself();
        if (execute) CountDown(deltaTime);
        if (!destroy) return;

        if (particleWait > 0) particleWait -= deltaTime;
        else if (destroyWhenOffScreen) destroyWhenOffScreen = IsOnScreen();
        else End();
    }

    protected override void OnCreated()
    {
        if (!checkForParticles) return;
        particleSystems = this.FindAll<ParticleEmitter>();
        foreach (var emitter in particleSystems)
        {
            // A particle born as emission ends still lives out its lifetime: 2 seconds of emission
            // with lifetimes up to 1.5 make 3.5.
            maxParticleDuration = MathF.Max(maxParticleDuration, emitter.Style.Duration + emitter.Style.Lifetime.Max);
        }
    }

    protected override void OnEnabled() => AutoDestroyController.Instance?.Add(this);

    protected override void OnDisabled() => AutoDestroyController.Instance?.Remove(this);

    void StartByItself()
    {
        // The countdown stops the emitters, so an object that is used again has to set them going
        // for its next round.
        if (disableInsteadOfDestroy) particleSystems.ForEach(static emitter => emitter.Restart());
        if (!startWhenVisible || Utils.IsVisible(Object.Position)) ResetAutoDestroy();
    }

    void CountDown(float deltaTime)
    {
        currentTimer -= deltaTime;
        if (currentTimer >= 0) return;
        (execute, destroy) = (false, true);
        particleSystems.ForEach(static emitter => emitter.Stop());
    }

    /// <summary>
    /// IsVisible is false without a camera, so Required is reached only when there is one. It also
    /// accepts points slightly behind the camera, which the depth test rules out.
    /// </summary>
    bool IsOnScreen() =>
        Utils.IsVisible(Object.Position) && CameraController.Required.Camera.WorldToViewport(Object.Position).Z > 0;

    void End()
    {
        if (!disableInsteadOfDestroy)
        {
            Object.Destroy();
            return;
        }

        Object.Active = false;
        if (unparentIfDisabled) Object.MoveUnder(null, keepWorldPlacement: true);
        // Idle again, so autoStart can begin a new round once the object is active.
        Stop();
    }
}
