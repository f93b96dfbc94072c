namespace Waylay.Game.Content;

public static partial class Theme
{
    const float ButtonWidth = 400;
    const float ButtonHeight = 140;

    /// <summary>The flat top of a button, above its lip.</summary>
    static Insets ButtonTop => new(22, 4, 22, 20);

    /// <summary>The text shrinks with the button, whatever size that is given.</summary>
    public static Button Button(Tone tone, string text = "", float textSize = 56) =>
        Button(tone, Lettering(textSize, text).Stretched());

    /// <summary>A button around any content, such as an <see cref="Amount"/>.</summary>
    public static Button Button(Tone tone, params IEnumerable<Widget> content)
    {
        var face = Piece($"button_{Id(tone)}").With(new Widget().Stretched(ButtonTop).With(content));
        return Mount(new Button().Sized(ButtonWidth, ButtonHeight), face, disabled: Kit("button_grey"));
    }

    /// <param name="tone">Any but gold.</param>
    public static Button IconButton(Tone tone, string icon, float size = 128) =>
        Tappable(Piece($"button_round_{Id(tone)}").Sized(size).With(Icon(icon, size * 0.56f).At(y: size * 0.04f)));

    public static Button CloseButton() => IconButton(Tone.Red, "cross", 116).Named("Close");

    public static Button HomeButton() => IconButton(Tone.Blue, "home", 116).Named("Home");

    /// <summary>Makes a button of a card, a sign or anything else that already has its size.</summary>
    public static Button Tappable(Widget face) => Mount(new Button().Sized(face.Size.X, face.Size.Y), face, disabled: null);

    /// <summary>An unseen button that fills its parent, for "tap to continue".</summary>
    public static Button TapAnywhere() => new Button().Stretched();

    public static Toggle Toggle() => new Toggle().Sized(200, 120).With(
        Piece("toggle_off").As(out var track),
        Piece("toggle_knob").As(out var knob),
        new ButtonAudio(),
        new ToggleFace { Track = track, Knob = knob, OnTrack = Kit("toggle_on"), OffTrack = Kit("toggle_off"), Throw = 40 });

    static Button Mount(Button button, Widget face, Sprite? disabled) =>
        button.With(face.Stretched(), new ButtonFace { Face = face, DisabledSprite = disabled }, new ButtonAudio());

    static string Id(Tone tone) => tone.ToString().ToLowerInvariant();
}
