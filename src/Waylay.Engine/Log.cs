namespace Waylay.Engine;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an operation that was cut short. The game plays on; a test fails.</summary>
    public static void Failure(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs an operation whose failure must not stop its caller.</summary>
    public static void Guard(Action operation) => Guard(operation, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> operation)
    {
        try
        {
            operation(argument);
        }
        catch (Exception exception)
        {
            Failure(exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? exception = null) =>
        App.Current.Platform.Log(new LogEntry(level, message, exception));
}
