namespace Waylay.Game.Services;

sealed class FailsafePublisher(IPublisherService service) : Failsafe<IPublisherService>(service), IPublisherService
{
    public event Action<bool, bool> InitFinished
    {
        add => Call(inner => inner.InitFinished += value);
        remove => Call(inner => inner.InitFinished -= value);
    }

    public void Start() => Call(inner => inner.Start());

    public void ReportGameStarted(int levelNumber) => Call(inner => inner.ReportGameStarted(levelNumber));

    public void ReportGameFinished(bool completed, float score) => Call(inner => inner.ReportGameFinished(completed, score));
}
