/*
 * Builds the game's small dialogs from one shared frame: a dimmed screen, a titled window, a text
 * card and a row of buttons. Build layers the three that a scene needs, while Consent is made
 * separately by whoever wants it. A panel whose wording varies is given its title and text labels;
 * one with fixed wording has them localized here and never receives them.
 */
namespace Waylay.Game.Content;

/// <summary>The message and question dialogs. They go last in a scene's interface, over all panels.</summary>
public static class Modals
{
    const float Width = 900;
    const float Height = 660;

    /// <summary>
    /// Later layers lie over earlier ones, so the video offer would cover a question, and a
    /// question a message.
    /// </summary>
    public static Widget Build() => Theme.Layer(Message(), Question(), VideoOffer());

    public static GDPRPanel Consent()
    {
        var screen = Frame(out var title, out var text, Theme.Button(Tone.Green).Localized("Modal.Accept").As(out var accept));
        title.Localized("Modal.Consent.Title");
        text.Localized("Modal.Consent.Text");
        return new GDPRPanel { Container = screen, AcceptButton = accept }.On(Theme.Layer(screen));
    }

    static ConfirmationPanel Message()
    {
        var screen = Frame(out var title, out var text, Theme.Button(Tone.Green).Localized("Modal.Ok").As(out var ok));
        return new ConfirmationPanel { Container = screen, Title = title, Description = text, ConfirmationButton = ok }
            .On(Theme.Layer(screen));
    }

    static YesNoPanel Question()
    {
        var screen = Frame(out var title, out var text, Answers(out var yes, out var no));
        return new YesNoPanel { Container = screen, Title = title, Description = text, YesButton = yes, NoButton = no }
            .On(Theme.Layer(screen));
    }

    static RVConfirmationPanel VideoOffer()
    {
        var screen = Frame(out var title, out var text, Answers(out var yes, out var no));
        title.Localized("Modal.Video.Title");
        text.Localized("Modal.Video.Text");
        return new RVConfirmationPanel { Container = screen, YesButton = yes, NoButton = no }.On(Theme.Layer(screen));
    }

    /// <summary>
    /// Two buttons of 360 and the gap of 40 make 760, which fits the window's 900. The refusal
    /// stands on the left.
    /// </summary>
    static WidgetRow Answers(out Button yes, out Button no) => Theme.Row(
        40,
        Theme.Button(Tone.Red).Localized("Modal.No").Sized(360, 140).As(out no),
        Theme.Button(Tone.Green).Localized("Modal.Yes").Sized(360, 140).As(out yes));

    /// <summary>
    /// The window has no close button, so the buttons passed in are the only way out that the frame
    /// offers. The card's lower edge lies at 62 - 160 = -98 and the top of a 140 high button at
    /// -330 + 126 + 70 = -134, which leaves 36 between them.
    /// </summary>
    static Picture Frame(out Label title, out Label text, Widget buttons) => Theme.Dimmer(
        Theme.Window(Width, Height, out title).With(
            Theme.Card(Width - 100, 320).At(y: 62).With(Theme.Paragraph(Width - 180, 260).Inked().At(y: 4).As(out text)),
            buttons.At(Anchor.Bottom, y: 126)));
}
