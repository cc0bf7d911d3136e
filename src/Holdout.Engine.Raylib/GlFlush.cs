using System.Runtime.InteropServices;

namespace Holdout.Engine.Raylib;

/// <summary>
/// glFlush from the system's GL library (rlgl has no call for it). Software GL rasterises a
/// frame's triangles only once they are flushed; flushing in chunks lets its threads fill the
/// first part of a frame while the main thread still submits the rest.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> _flush = Find();

    public static bool available => _flush != null;

    public static void Now()
    {
        if (_flush != null) _flush();
    }

    private static delegate* unmanaged<void> Find()
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (string name in names)
            if (NativeLibrary.TryLoad(name, out IntPtr lib) && NativeLibrary.TryGetExport(lib, "glFlush", out IntPtr f))
                return (delegate* unmanaged<void>)f;
        return null;
    }
}
