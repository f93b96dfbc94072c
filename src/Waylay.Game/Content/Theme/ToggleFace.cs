namespace Waylay.Game.Content;

/// <summary>Slides a toggle's knob to the side that it stands for.</summary>
public sealed class ToggleFace : Component
{
    const float SlideSeconds = 0.15f;

    public required Picture Track { get; init; }
    public required Widget Knob { get; init; }
    public required Sprite OnTrack { get; init; }
    public required Sprite OffTrack { get; init; }

    /// <summary>From the middle of the track to either end of the knob's way.</summary>
    public required float Throw { get; init; }

    protected override void OnCreated() => Require<Toggle>().Changed.Add(on => Show(on, SlideSeconds));

    protected override void OnEnabled() => Show(Require<Toggle>().SwitchedOn, seconds: 0);

    void Show(bool on, float seconds)
    {
        Track.Sprite = on ? OnTrack : OffTrack;
        var end = new Vector2(on ? Throw : -Throw, 0);
        Tween.CancelAll(Knob);
        if (seconds > 0) Tween.Slide(Knob, end, seconds).Eased(Ease.OutBack).InRealTime();
        else Knob.Offset = end;
    }
}
