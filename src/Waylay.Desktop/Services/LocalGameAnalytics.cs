/*
 * Turns completed progressions and ad actions into EventLog lines under one service name, with the
 * action and format written as text; nothing is filtered or held back here.
 */
namespace Waylay.Desktop;

sealed class LocalGameAnalytics(EventLog events) : IGameAnalytics
{
    const string Service = "game_analytics";

    public void ReportProgressionComplete(string progression) =>
        events.Write(Service, "progression", ("status", "Complete"), ("name", progression));

    public void ReportAd(AdAction action, AdFormat type, string sdkName, string placementId) => events.Write(
        Service,
        "ad",
        ("action", action.ToString()),
        ("type", type.ToString()),
        ("sdk_name", sdkName),
        ("placement", placementId));
}
