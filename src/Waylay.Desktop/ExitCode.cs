namespace Waylay.Desktop;

enum ExitCode
{
    Success,
    NoWindow,
    AlreadyRunning,
}

static class ExitCodes
{
    /// <summary>Tells the player in one line why the game does not start.</summary>
    public static int Explain(this ExitCode code, string reason)
    {
        Console.Error.WriteLine(reason);
        return (int)code;
    }
}
