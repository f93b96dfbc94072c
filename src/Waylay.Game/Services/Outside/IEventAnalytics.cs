namespace Waylay.Game.Services;

public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

public interface IEventAnalytics
{
    /// <summary>Checks and mends what the service depends on.</summary>
    /// <param name="completed">Called on a worker thread, with what is still wrong, or with nothing when all is ready.</param>
    void CheckReadiness(Action<string?> completed);

    void SetUserId(string? id);

    void SetCollecting(bool collecting);

    void SetConsent(ConsentType type, bool granted);

    /// <param name="parameters">Each value is a text, a 64-bit integer or a double.</param>
    void Send(string name, params (string Name, object? Value)[] parameters);
}
