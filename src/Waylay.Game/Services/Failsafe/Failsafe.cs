namespace Waylay.Game.Services;

/// <summary>
/// Stands between the game and a service, on any thread. A call that throws is logged and answers with its type's default:
/// not ready, not permitted, nothing.
/// </summary>
abstract class Failsafe<TService>(TService service) where TService : class
{
    readonly Action<LogEntry> log = App.Current.Platform.Log;

    protected void Call(Action<TService> call)
    {
        try
        {
            call(service);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    protected TAnswer Ask<TAnswer>(Func<TService, TAnswer> ask)
    {
        try
        {
            return ask(service);
        }
        catch (Exception exception)
        {
            Report(exception);
            return default!;
        }
    }

    void Report(Exception exception) => log(new LogEntry(LogLevel.Error, exception.Message, exception));
}
