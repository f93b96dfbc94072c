namespace Waylay.Engine.Audio;

/// <summary>What a tone is made of.</summary>
/// <param name="Overtones">
/// Sine waves: each a multiple of the pitch, with a level and the decibels a second by which it fades ahead of the tone.
/// </param>
/// <param name="Vibrato">How far the pitch of a held tone wavers, as a share of it.</param>
public sealed record Timbre(IReadOnlyList<(float Ratio, float Level, float Damping)> Overtones, float Vibrato = 0);
