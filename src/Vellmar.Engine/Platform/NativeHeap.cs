using System.Runtime.InteropServices;

namespace Vellmar.Engine;

/// <summary>
/// A software renderer keeps its textures and meshes on the C library's heap, which on Linux holds on to whatever is freed.
/// Elsewhere, and with another C library, this does nothing.
/// </summary>
static unsafe class NativeHeap
{
    static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var handle) ? handle : 0;

    /// <summary>Gives the free pages back to the system.</summary>
    public static void Trim()
    {
        if (Library != 0) ((delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(Library, "malloc_trim"))(0);
    }
}
