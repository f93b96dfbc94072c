/*
 * Describes ad happenings as one value that joins the format, the event and the impression's
 * details, for handlers of IAdMediation.Reported.
 */
namespace Waylay.Game.Services;

public enum AdFormat
{
    Banner,
    MediumRectangle,
    Interstitial,
    RewardedVideo,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    RewardReceived,
    RevenuePaid,
}

/// <summary>Something that happened to an ad.</summary>
public readonly record struct AdReport(AdFormat Format, AdEvent Event, AdImpressionInfo Info);
