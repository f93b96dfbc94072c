/*
 * Sets out what a game analytics service must accept: finished progressions and ad outcomes.
 */
namespace Waylay.Game.Services;

public enum AdAction
{
    Show,
    FailedShow,
}

public interface IGameAnalytics
{
    void ReportProgressionComplete(string progression);

    void ReportAd(AdAction action, AdFormat type, string sdkName, string placementId);
}
