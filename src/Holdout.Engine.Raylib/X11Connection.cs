using System.Runtime.InteropServices;

namespace Holdout.Engine.Raylib;

/// <summary>
/// A plain connection to the X server, held while the window is open. An X server resets
/// when its last client leaves, and a window opened during the reset fails inside the
/// window library (which then crashes); connecting first, with a short wait, avoids both.
/// </summary>
internal static class X11Connection
{
    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayWidth(IntPtr display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayHeight(IntPtr display, int screen);

    /// <summary>The default screen's size in pixels, or (0, 0) without a connection.</summary>
    public static (int width, int height) ScreenSize(IntPtr display)
    {
        if (display == IntPtr.Zero) return (0, 0);
        int screen = XDefaultScreen(display);
        return (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }

    /// <summary>Opens a connection, retrying for a while; Zero when the server never answered.</summary>
    /// <param name="libraryMissing">Set when libX11 itself cannot be loaded.</param>
    public static IntPtr Open(TimeSpan wait, out bool libraryMissing)
    {
        libraryMissing = false;
        var until = DateTime.UtcNow + wait;
        try
        {
            while (true)
            {
                IntPtr d = XOpenDisplay(IntPtr.Zero);
                if (d != IntPtr.Zero || DateTime.UtcNow >= until) return d;
                Thread.Sleep(50);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            libraryMissing = true;
            return IntPtr.Zero;
        }
    }

    public static void Close(IntPtr display)
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
    }
}
