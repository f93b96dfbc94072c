using System.Globalization;

namespace Waylay.Engine;

/// <summary>Everything a run takes from the outside world. The same platform and input give the same game.</summary>
public sealed record Platform
{
    /// <summary>Where the save and the preferences live.</summary>
    public required string DataFolder { get; init; }

    public required ResourceLibrary Resources { get; init; }
    public required TimeProvider WallClock { get; init; }
    public required int Seed { get; init; }
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Fetches a web address; the task's result tells whether that succeeded.</summary>
    public required Func<Uri, Task<bool>> WebRequest { get; init; }

    /// <summary>A dotted number of two to four parts.</summary>
    public required string AppVersion { get; init; }

    /// <summary>The device's number and date format, and its language unless <see cref="Language"/> says otherwise.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The language the device shows its own texts in, which may differ from its formats.</summary>
    public CultureInfo Language
    {
        get => field ?? Culture;
        init;
    }

    /// <summary>Dots per inch of the display; 0 when it does not say.</summary>
    public float ScreenDpi { get; init; }

    /// <summary>Absent means silence; no sound is then ever synthesised.</summary>
    public SoundOutput? Sound { get; init; }

    public Action<Uri>? OpenInBrowser { get; init; }

    /// <summary>Draws the letters that the game's font lacks. Absent: they show as blanks.</summary>
    public IFallbackFont? FallbackFont { get; init; }

    /// <summary>Absent on a device that cannot vibrate.</summary>
    public Action<HapticTap>? Vibrate { get; init; }
}
