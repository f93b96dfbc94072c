namespace Waylay.Game.Services;

sealed class FailsafePublisher(IPublisherService service) : Failsafe<IPublisherService>(service), IPublisherService
{
    readonly Event<Action<bool, bool>> unheard = new();

    /// <summary>The service's own, or one that nothing raises when the service cannot even give that.</summary>
    public Event<Action<bool, bool>> InitFinished => Ask(static inner => inner.InitFinished) ?? unheard;

    public void Start() => Call(inner => inner.Start());

    public void ReportGameStarted(int levelNumber) => Call(inner => inner.ReportGameStarted(levelNumber));

    public void ReportGameFinished(bool completed, float score) => Call(inner => inner.ReportGameFinished(completed, score));
}
