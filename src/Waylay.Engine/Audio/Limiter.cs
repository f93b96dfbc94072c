namespace Waylay.Engine.Audio;

/// <summary>Turns the mix down just before it would clip, and slowly back up. For that it holds the sound back by 3 ms.</summary>
sealed class Limiter
{
    const float Ceiling = 0.85f;
    const int LookAhead = 128;
    const float AttackRate = 8f / LookAhead;
    const float ReleaseRate = 1 / (0.25f * SoundClip.SampleRate);

    readonly Vector2[] heldBack = new Vector2[LookAhead];
    int cursor;
    float peak = Ceiling, gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var level = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            peak = MathF.Max(MathF.Max(level, Ceiling), peak * (1 - ReleaseRate));
            gain += (Ceiling / peak - gain) * AttackRate;
            (frame, heldBack[cursor]) = (heldBack[cursor] * gain, frame);
            cursor = (cursor + 1) % LookAhead;
        }
    }
}
