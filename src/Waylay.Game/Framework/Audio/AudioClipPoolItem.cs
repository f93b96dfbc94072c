namespace Waylay.Game.Framework;

/// <summary>The handle of a playing sound. Once its time is up it goes back to the pool and serves another.</summary>
public sealed class AudioClipPoolItem
{
    public AudioClipPoolItem(SceneObject sourceObject)
    {
        audioSource = sourceObject.Require<SoundSource>();
        autoDestroy = sourceObject.Require<AutoDestroy>();
        audioPoolReturner = sourceObject.Require<AudioPoolReturner>();
        audioPoolReturner.audioClipPoolItem = this;
    }

    /// <summary>Empty while the handle is in the pool.</summary>
    public string id { get; set; } = "";

    public SoundSource audioSource { get; }
    public AutoDestroy autoDestroy { get; }
    public AudioPoolReturner audioPoolReturner { get; }

    /// <summary>Repeats the sound until <see cref="ReleaseAfter"/> is called.</summary>
    public void KeepLooping()
    {
        audioSource.Loop = true;
        autoDestroy.Stop();
    }

    /// <summary>Lets the source go back to the pool after so many real seconds.</summary>
    public void ReleaseAfter(float seconds)
    {
        audioSource.Loop = false;
        autoDestroy.destroyAfter = seconds;
        autoDestroy.ResetAutoDestroy();
    }
}
