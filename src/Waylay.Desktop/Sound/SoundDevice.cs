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
    readonly Action<LogEntry> log;

    /// <param name="clips">Synthesised in this order as soon as there is a device to hear them on.</param>
    public SoundDevice(IEnumerable<SoundClip> clips, Action<LogEntry> log)
    {
        this.log = log;
        thread = new Thread(() => Serve(clips)) { Name = "Sound device", IsBackground = true };
        thread.Start();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Feed(nint buffer, uint frames);

    public SoundOutput Output { get; } = new();

    /// <summary>Closes the device and waits for its thread, for a while.</summary>
    public void Dispose()
    {
        closing.TrySetResult();
        if (!thread.Join(PatienceAtExit)) log(new LogEntry(LogLevel.Warning, "The sound device did not close in time."));
    }

    bool IsClosing => closing.Task.IsCompleted;

    unsafe void Serve(IEnumerable<SoundClip> clips)
    {
        AlsaChatter.SilenceOnThisThread();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        if (IsClosing)
        {
            Raylib.CloseAudioDevice();
            return;
        }

        // The device asks for sound on its own thread, so a slow frame never makes it stutter.
        Feed feed = (buffer, frames) => Output.Mix(new Span<Vector2>((void*)buffer, (int)frames));
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.SetAudioStreamVolume(stream, 1 / CentreGain);
        Raylib.PlayAudioStream(stream);

        // A long clip takes more than a second to make. Left on the pool, it is plain managed code that the program's end
        // may cut short without harm, where waiting for it would keep the window open.
        _ = Task.Run(() => Output.Prepare(clips.TakeWhile(_ => !IsClosing)));
        closing.Task.Wait();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }
}
