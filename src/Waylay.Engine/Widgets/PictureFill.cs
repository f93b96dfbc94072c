namespace Waylay.Engine.Widgets;

/// <summary>How a picture is uncovered as <see cref="Picture.Filled"/> grows.</summary>
public enum PictureFill
{
    /// <summary>From left to right.</summary>
    Level,

    /// <summary>From the bottom up.</summary>
    Upright,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
