/*
 * Simulates sprite particles and draws them turned to the camera. Each frame, the update moves the
 * living particles, drops the expired ones, then emits what is due; drawing only reads the result.
 * Playing merely sets state, so its burst appears at the next update. Whether the style follows
 * the emitter decides the space particles are kept in: the emitter's own, placed when drawn, or
 * the world's, placed once at birth.
 */
using System.Runtime.InteropServices;

namespace Waylay.Engine.Rendering;

/// <summary>Sends out sprites that face the camera. Its scale scales the whole effect; switching it off clears it.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Visual("Particles")
{
    readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current Duration, and the fraction of a particle carried over to the next
    /// frame.
    /// </summary>
    float time, owed;
    bool burstDue;

    public ParticleStyle Style => style;
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>Switches its object off once it has stopped emitting and its last particle is gone.</summary>
    public bool DeactivatesWhenDone { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or still showing particles.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0) return new(Position, 0);
            var (min, max, size) = (particles[0].Place, particles[0].Place, 0f);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                (min, max) = (Vector3.Min(min, particle.Place), Vector3.Max(max, particle.Place));
                size = MathF.Max(size, particle.Size * style.SizeAt(particle.Life));
            }

            var bounds = Bounds.Between(min, max).Grown(size);
            // Particles that follow are stored in the emitter's space, so their bounds still need
            // placing.
            return style.FollowsEmitter ? bounds.Placed(LocalToWorld) : bounds;
        }
    }

    /// <summary>
    /// The length of the x axis stands for the scale in all directions.
    /// </summary>
    float Magnification => LocalToWorld.X.Length();

    /// <summary>Starts emitting, unless it already is.</summary>
    public void Play()
    {
        if (!IsEmitting) (IsEmitting, burstDue, time, owed) = (true, true, 0, 0);
    }

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        Stop();
        particles.Clear();
    }

    public void Restart()
    {
        // Must stop first, since Play does nothing while emitting.
        Clear();
        Play();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) particles.Add(NewParticle());
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Clear();

    // Late in the frame, so that an emitter that was placed just after it was switched on starts from there.
    protected override void OnAfterUpdates()
    {
        // An emitter with nothing to play leaves here, so DeactivatesWhenDone does not switch off
        // one that has yet to start.
        if (!IsPlaying) return;
        var delta = style.InRealTime ? Clock.RealDelta : Clock.Delta;
        // Moving comes before emitting, so new particles are first shown where they start.
        Move(delta);
        if (IsEmitting) EmitDue(delta);
        if (!IsPlaying && DeactivatesWhenDone) Active = false;
    }

    internal override bool IsSeenFrom(in Viewpoint view) => particles.Count > 0 && base.IsSeenFrom(view);

    protected internal override void Draw(DrawList list, in Viewpoint view)
    {
        var effect = Effect;
        // Dividing by the width lets a particle's size be its width: a 32 by 64 sprite gives (1,
        // 2). Other particles took the magnification at birth.
        var proportions = style.Sprite.Size / style.Sprite.Size.X * (style.FollowsEmitter ? Magnification : 1);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var size = proportions * (particle.Size * style.SizeAt(particle.Life));
            var (sin, cos) = float.SinCos(float.DegreesToRadians(particle.Angle));
            var corners = Quad.Around(
                style.FollowsEmitter ? ToWorld(particle.Place) : particle.Place,
                (view.Right * cos + view.Up * sin) * (size.X / 2),
                (view.Up * cos - view.Right * sin) * (size.Y / 2));
            list.AddQuad(style.Sprite, corners, Quad.Unit, size, Tint * particle.Color * style.ColorAt(particle.Life), effect);
        }
    }

    void EmitDue(float delta)
    {
        if (burstDue) Emit(style.Burst);
        burstDue = false;
        // Without looping, only time within Duration counts: at 0.9 of 1 second, a delta of 0.25
        // adds 0.1 seconds' worth. A Duration of 0 leaves just the burst.
        owed += style.Rate * (style.Loops ? delta : MathF.Min(delta, style.Duration - time));
        Emit((int)owed);
        // With 2.5 owed, 2 are emitted and 0.5 stays.
        owed %= 1;

        time += delta;
        if (time < style.Duration) return;
        if (!style.Loops) Stop();
        else if (style.Duration > 0) (time, burstDue) = (time - style.Duration, true);
    }

    void Move(float delta)
    {
        var pull = style.Gravity * (delta * (style.FollowsEmitter ? 1 : Magnification));
        // Exponential decay, so the speed lost to drag doesn't depend on the frame rate.
        var speedKept = MathF.Exp(-style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * speedKept + pull;
            particle.Place += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Life += delta / particle.Lifetime;
        }

        // Written this way to catch NaN too, which a zero lifetime gives when delta is 0.
        // Survivors stay below 1, which keeps the style's lookups over life in range.
        particles.RemoveAll(static particle => particle.Life is not < 1);
    }

    Particle NewParticle()
    {
        var (place, direction) = style.DrawStart();
        var space = style.FollowsEmitter ? Matrix4x4.Identity : LocalToWorld;
        return new Particle
        {
            Place = Vector3.Transform(place, space),
            Velocity = Vector3.TransformNormal(direction * style.Speed.Draw(), space),
            Size = style.Size.Draw() * space.X.Length(),
            Lifetime = style.Lifetime.Draw(),
            Angle = style.Angle.Draw(),
            Spin = style.Spin.Draw(),
            Color = Rng.Pick(style.Colors),
        };
    }

    struct Particle
    {
        public Vector3 Place, Velocity;
        public float Size, Lifetime, Angle, Spin;
        public Color Color;

        /// <summary>From 0 at birth to 1.</summary>
        public float Life;
    }
}
