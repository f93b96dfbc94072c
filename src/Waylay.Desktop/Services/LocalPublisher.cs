/*
 * Writes level starts and finishes to the event log, and reports initialisation as finished from
 * within the start call.
 */
namespace Waylay.Desktop;

sealed class LocalPublisher(EventLog events) : IPublisherService
{
    const string Service = "publisher";

    public Event<Action<bool, bool>> InitFinished { get; } = new();

    /// <summary>
    /// Handlers run before this returns, so one added afterwards misses the call.
    /// </summary>
    public void Start() => InitFinished.Handlers?.Invoke(true, true);

    public void ReportGameStarted(int levelNumber) => events.Write(Service, "game_started", ("level_number", levelNumber));

    public void ReportGameFinished(bool completed, float score) =>
        events.Write(Service, "game_finished", ("completed", completed), ("score", score));
}
