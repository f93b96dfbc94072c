namespace Waylay.Game.Content;

/// <summary>The colour of a button or ribbon, which tells the player what kind of thing it does.</summary>
public enum Tone
{
    /// <summary>The main thing to do on a screen.</summary>
    Gold,

    /// <summary>Agree, buy, go on.</summary>
    Green,

    /// <summary>A side road.</summary>
    Blue,

    /// <summary>Refuse, close, destroy.</summary>
    Red,
}
