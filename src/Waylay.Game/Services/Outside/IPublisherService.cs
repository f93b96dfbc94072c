namespace Waylay.Game.Services;

public interface IPublisherService
{
    /// <summary>Raised once, on the main thread, with the player's consent to ads and to analytics.</summary>
    event Action<bool, bool> InitFinished;

    void Start();

    void ReportGameStarted(int levelNumber);

    void ReportGameFinished(bool completed, float score);
}
