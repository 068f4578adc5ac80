using System.Runtime.InteropServices;

namespace Gloomkin.App;

/// <summary>
/// Until disposed, keeps Xlib from ending the process, as it does when a broken OpenGL driver is tried.
/// </summary>
sealed unsafe partial class IgnoredX11Errors : IDisposable
{
    readonly nint previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&Ignore);

    public void Dispose() => XSetErrorHandler(previous);

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(nint handler);
}
