/*
 * Gathers digit keys into a buffer on each frame and turns them into CurrentNumber after a pause.
 * Two delays since the last digit drive it: the shorter one publishes the number, the longer one
 * wipes it. With the defaults, 4 at 10.0 s and 2 at 10.3 s give 42 just after 10.8 s, gone after
 * 11.8 s.
 */
using System.Globalization;
using System.Text;

namespace Waylay.Game.Services;

/// <summary>Collects typed digits into a number, which can be read for a moment once the typing has stopped.</summary>
public sealed class NumberKeyInput : SceneSingleton<NumberKeyInput>
{
    /// <summary>
    /// Lies outside 0 to 9 because zero is a digit in its own right.
    /// </summary>
    public const int None = -1;

    readonly StringBuilder numberBuffer = new();
    float lastInputTime;
    bool finalized;

    public float inputResetTime { get; init; } = 1.5f;
    public float finalizeDelay { get; init; } = 0.5f;
    public int CurrentNumber { get; private set; } = None;

    float TimeSinceDigit => Clock.Time - lastInputTime;

    /// <summary>The smallest digit whose key went down in this frame.</summary>
    public int GetSingleDigitKeyDown()
    {
        // Relies on the ten digit keys having consecutive values.
        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            if (Keyboard.WentDown(key)) return key - Key.Digit0;
        }

        return None;
    }

    public void ClearInput()
    {
        numberBuffer.Clear();
        CurrentNumber = None;
        finalized = false;
    }

    protected override void OnFrame()
    {
        if (GetSingleDigitKeyDown() is not None and var digit)
        {
            if (TimeSinceDigit > inputResetTime) numberBuffer.Clear();
            numberBuffer.Append(digit);
            lastInputTime = Clock.Time;
            // A digit typed before the reset extends the same number, so 42 followed by 7 is
            // finished again as 427.
            finalized = false;
        }

        if (!finalized && numberBuffer.Length > 0 && TimeSinceDigit > finalizeDelay) FinishNumber();
        if (TimeSinceDigit > inputResetTime) ClearInput();
    }

    void FinishNumber()
    {
        // Set before parsing, so that digits too large for an int are tried once, not on every
        // frame.
        finalized = true;
        if (!int.TryParse(numberBuffer.ToString(), CultureInfo.InvariantCulture, out var number)) return;
        CurrentNumber = number;
        Log.Info($"Finalized number input: {number}");
    }
}
