/*
 * Passes taps to the platform's vibration callback, and does nothing when they are switched off or
 * the device has none. The switch is held through PerRun and starts on.
 */
namespace Waylay.Engine;

public enum HapticTap
{
    Light,
    Medium,
    Heavy,
}

public static class Haptics
{
    public static bool Enabled
    {
        get => PerRun<State>.Value.Enabled;
        set => PerRun<State>.Value.Enabled = value;
    }

    public static void Light() => Tap(HapticTap.Light);

    public static void Medium() => Tap(HapticTap.Medium);

    public static void Heavy() => Tap(HapticTap.Heavy);

    static void Tap(HapticTap strength)
    {
        if (Enabled) App.Current.Platform.Vibrate?.Invoke(strength);
    }

    sealed class State
    {
        public bool Enabled = true;
    }
}
