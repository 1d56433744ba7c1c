using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberkite.Engine;

/// <summary>
/// Silences ALSA's own error printing (dozens of "ALSA lib ..." lines on stderr when there is no sound
/// card): the sound library opens libasound, and ALSA routes its messages through one process-wide handler.
/// </summary>
internal static class AlsaQuiet
{
    private static bool _installed;

    public static unsafe void Install()
    {
        if (_installed || !OperatingSystem.IsLinux()) return;
        _installed = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        delegate* unmanaged<nint, int> set = (delegate* unmanaged<nint, int>)setHandler;
        delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler = &Ignore;
        set((nint)handler);
    }

    // ALSA's handler is variadic; the extra arguments are never read, so a fixed signature is safe to hand it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
