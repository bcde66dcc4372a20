using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Tries the X display before the window library does, because that crashes when there is none.</summary>
internal static unsafe class DisplayProbe
{
    private static bool found;

    /// <exception cref="WindowUnavailableException">The display cannot be used.</exception>
    public static void Check()
    {
        if (found || !OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new WindowUnavailableException("No display: the X11 and OpenGL libraries (libX11, libGL) are not installed.");

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");

        // The connection stays open: a server whose last client leaves may reset, and refuse the next one meanwhile.
        if (open(0) == 0)
            throw new WindowUnavailableException("No display: start the game from a desktop session, or set DISPLAY.");
        found = true;
    }
}
