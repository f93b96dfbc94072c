using System.Reflection;

namespace Waylay.Game.Services;

/// <summary>
/// Stands between the game and a service, on any thread. A call that throws is logged and answers with its type's default:
/// not ready, not permitted, nothing. Calls go through reflection, so none belongs in what runs every frame.
/// </summary>
class Failsafe : DispatchProxy
{
    object service = null!;
    Action<LogEntry> log = null!;

    public static T? Around<T>(T? service) where T : class
    {
        if (service is null) return null;
        var guarded = Create<T, Failsafe>();
        var failsafe = (Failsafe)(object)guarded;
        (failsafe.service, failsafe.log) = (service, App.Current.Platform.Log);
        return guarded;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        try
        {
            return method!.Invoke(service, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
        catch (Exception exception)
        {
            log(new LogEntry(LogLevel.Error, exception.Message, exception));
            var answer = method!.ReturnType;
            return answer.IsValueType && answer != typeof(void) ? Activator.CreateInstance(answer) : null;
        }
    }
}
