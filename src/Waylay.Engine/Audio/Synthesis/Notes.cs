namespace Waylay.Engine.Audio;

public static class Notes
{
    const string Scale = "C.D.EF.G.A.B";
    const float ConcertA = 440;

    /// <summary>The pitch of a note such as "A4" or "G#5".</summary>
    public static float Hz(string name)
    {
        var (letter, sharps, octave) = name switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '9'] => (name[0], 0, name[1] - '0'),
            [>= 'A' and <= 'G', '#', >= '0' and <= '9'] => (name[0], 1, name[2] - '0'),
            _ => throw new FormatException($"'{name}' is not a note."),
        };
        return ConcertA * Interval(Scale.IndexOf(letter) + sharps - Scale.IndexOf('A') + (octave - 4) * Scale.Length);
    }

    /// <summary>The factor that raises a pitch by so many semitones.</summary>
    public static float Interval(float semitones) => MathF.Pow(2, semitones / Scale.Length);
}
