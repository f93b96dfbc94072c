using System.Runtime.InteropServices;
using Raylib_cs;

namespace Waylay.Desktop;

/// <summary>
/// Plays an output on the system's sound device. Finding a device can take seconds, so a thread of its own does it;
/// where there is none, nothing more happens.
/// </summary>
sealed class SoundDevice : IDisposable
{
    const int BitsPerSample = 32;
    const int Channels = 2;

    /// <summary>What raylib leaves of a stream that is panned to the centre.</summary>
    const float CentreGain = 0.6875f;

    /// <summary>A sound server that hangs must not keep the game from closing.</summary>
    static readonly TimeSpan PatienceAtExit = TimeSpan.FromSeconds(1);

    readonly TaskCompletionSource closing = new();
    readonly Thread thread;

    /// <param name="clips">Synthesised in this order as soon as there is a device to hear them on.</param>
    public SoundDevice(IEnumerable<SoundClip> clips)
    {
        thread = new Thread(() => Serve(clips)) { Name = "Sound device", IsBackground = true };
        thread.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(nint buffer, uint frames);

    public SoundOutput Output { get; } = new();

    public void Dispose()
    {
        closing.TrySetResult();
        thread.Join(PatienceAtExit);
    }

    unsafe void Serve(IEnumerable<SoundClip> clips)
    {
        AlsaChatter.SilenceOnThisThread();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        // The device asks for sound on its own thread, so a slow frame never makes it stutter.
        Feed feed = (buffer, frames) => Output.Mix(new Span<Vector2>((void*)buffer, (int)frames));
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);
        _ = Task.Run(() => Output.Prepare(clips));

        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
