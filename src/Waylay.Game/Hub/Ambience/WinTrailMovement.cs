/*
 * Moves its object every frame through two alternating phases: Weave advances along X while a sine
 * sways Z, and Curl draws the object after a circling point. BeginForward opens each weave and
 * draws its length; the frame that uses up a phase's timer starts the other. The object is
 * disabled rather than destroyed at the end of its life, so OnEnabled resets the state for each
 * new run.
 */
namespace Waylay.Game.Hub;

/// <summary>A gust of wind: it weaves to the right, lingers in a curl, and blows on.</summary>
public sealed class WinTrailMovement : Component
{
    const float LifeSeconds = 5;

    /// <summary>The share of its radius that a curl has flattened to at its end.</summary>
    const float FinalFlatness = 0.1f;

    AutoDestroy? AutoDestroy;
    Vector3 startPos, circleCenter;
    float timer, circleTimer, oscillationTimer, randomDuration;
    bool isCircular, stop, wasVisible;

    public float forwardSpeed { get; init; } = 5;

    /// <summary>The least and the most seconds between curls.</summary>
    public required Vector2 forwardDuration { get; init; }

    public float oscillationAmplitude { get; init; } = 1;
    public float oscillationFrequency { get; init; } = 2;
    public float circleRadius { get; init; } = 2;
    public float circleDuration { get; init; } = 1;
    public float circles { get; init; } = 1;

    protected override void OnEnabled()
    {
        BeginForward();
        (oscillationTimer, stop, wasVisible) = (0, false, false);
        AutoDestroy ??= Object.Add(new AutoDestroy
        {
            destroyAfter = LifeSeconds,
            autoStart = false,
            disableInsteadOfDestroy = true,
        });
        AutoDestroy.ResetAutoDestroy();
    }

    protected override void OnFrame()
    {
        if (stop) return;
        if (isCircular) Curl();
        else Weave();

        var visible = Utils.IsVisible(Object.Position);
        // Stops only a gust that has been in view and has left it. One that starts out of view
        // keeps moving until it is first seen.
        stop = wasVisible && !visible;
        wasVisible |= visible;
    }

    void BeginForward()
    {
        (isCircular, timer, startPos) = (false, 0, Object.Position);
        randomDuration = Rng.Float(forwardDuration.X, forwardDuration.Y);
    }

    void Weave()
    {
        oscillationTimer += Clock.Delta;
        timer += Clock.Delta;
        Object.Position = Object.Position with
        {
            X = Object.Position.X + forwardSpeed * Clock.Delta,
            Z = startPos.Z + oscillationAmplitude * MathF.Sin(oscillationTimer * oscillationFrequency),
        };
        if (timer >= randomDuration) (isCircular, circleCenter, circleTimer) = (true, Object.Position, 0);
    }

    void Curl()
    {
        circleTimer += Clock.Delta;
        var progress = circleTimer / circleDuration;
        var (sin, cos) = MathF.SinCos(progress * circles * MathF.Tau);
        var target = circleCenter + circleRadius * new Vector3(cos, 0, sin * Scalar.Blend(1, FinalFlatness, progress));
        // Each frame closes only a share Clock.Delta of the gap, about 1/60 at 60 frames a second,
        // so the object trails the circling point instead of tracing the circle.
        Object.Position = Vectors.Blend(Object.Position, target, Clock.Delta);
        if (circleTimer >= circleDuration) BeginForward();
    }
}
