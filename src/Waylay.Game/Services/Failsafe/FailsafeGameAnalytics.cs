/*
 * Guards the game analytics service: both reports are passed on unchanged, and one that throws is
 * logged and lost.
 */
namespace Waylay.Game.Services;

sealed class FailsafeGameAnalytics(IGameAnalytics service) : Failsafe<IGameAnalytics>(service), IGameAnalytics
{
    public void ReportProgressionComplete(string progression) => Call(inner => inner.ReportProgressionComplete(progression));

    public void ReportAd(AdAction action, AdFormat type, string sdkName, string placementId) =>
        Call(inner => inner.ReportAd(action, type, sdkName, placementId));
}
