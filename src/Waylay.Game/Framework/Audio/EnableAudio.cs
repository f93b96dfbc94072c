namespace Waylay.Game.Framework;

/// <summary>Plays a sound each time its object is enabled.</summary>
public sealed class EnableAudio : Component
{
    bool executeNextFrame;

    [SoundId] public required string SFX { get; init; }

    protected override void OnEnabled() => executeNextFrame = true;

    protected override void OnAfterUpdates()
    {
        if (executeNextFrame) AudioController.Instance?.Play2DAudioClip(SFX, true);
        executeNextFrame = false;
    }
}
