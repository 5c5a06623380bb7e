using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zeltor.Desktop;

/// <summary>Without a sound card, Linux's sound library prints a page of its own errors to the terminal.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>Lasts for the process. Where there is no such library, it does nothing.</summary>
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The library passes a format and its values, which a C function is free not to declare.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
