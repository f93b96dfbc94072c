namespace Waylay.Engine.Rendering;

public enum MotionEnd
{
    /// <summary>Gives way to whatever should loop by then.</summary>
    Return,

    Loop,

    /// <summary>Keeps its last pose until another motion is played or triggered.</summary>
    Hold,
}
