namespace Waylay.Game.Framework;

/// <summary>The click and hover sounds of the button that it is on.</summary>
public sealed class ButtonAudio : Component
{
    [SoundId] public string onPressAudioId { get; init; } = "button_click";
    [SoundId] public string onHoverEnterAudioId { get; init; } = "button_hover";

    protected override void OnFirstFrame()
    {
        var button = Require<Button>();
        button.Clicked.Add(() => AudioController.Instance?.Play2DAudioClip(onPressAudioId, false));
        button.PointerEntered.Add(() => AudioController.Instance?.Play2DAudioClip(onHoverEnterAudioId, false));
    }
}
