namespace Waylay.Game.Services;

public interface IPublisherService
{
    /// <summary>Raised once, on the main thread, with the player's consent to ads and to analytics.</summary>
    Event<Action<bool, bool>> InitFinished { get; }

    void Start();

    void ReportGameStarted(int levelNumber);

    void ReportGameFinished(bool completed, float score);
}
