using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Waylay.Desktop;

/// <summary>Linux's sound library prints eight lines for each device that it tries in vain; one warning is enough.</summary>
static unsafe class AlsaChatter
{
    public static void SilenceOnThisThread()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_local", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, void*>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
