/*
 * Guards the crash reporter, so that noting a problem cannot raise another; a failed read of the
 * flag gives false.
 */
namespace Waylay.Game.Services;

sealed class FailsafeCrashReporter(ICrashReporter service) : Failsafe<ICrashReporter>(service), ICrashReporter
{
    public bool TreatsUncaughtAsFatal
    {
        get => Ask(inner => inner.TreatsUncaughtAsFatal);
        set => Call(inner => inner.TreatsUncaughtAsFatal = value);
    }

    public void Note(string message) => Call(inner => inner.Note(message));
}
