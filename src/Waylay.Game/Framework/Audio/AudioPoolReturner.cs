namespace Waylay.Game.Framework;

/// <summary>Hands a sound source back to the pool when its object is deactivated.</summary>
public sealed class AudioPoolReturner : Component
{
    public AudioClipPoolItem? audioClipPoolItem { get; set; }

    static ref AudioController? audioController => ref PerRun<State>.Value.Controller;

    protected override void OnFirstFrame() => audioController = audioController.IfExists() ?? AudioController.Instance;

    protected override void OnDisabled()
    {
        if (audioClipPoolItem is { } item && !Object.IsDoomed) audioController.IfExists()?.ReturnToPool(item);
    }

    sealed class State
    {
        public AudioController? Controller;
    }
}
