using System.Runtime.InteropServices;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Two settings for Mesa's software rasteriser, the GL of machines without a GPU driver; a
/// GPU driver ignores both. It starts one raster thread per core, so the main thread, which
/// submits the frame, loses its core to them: one core fewer leaves it one. And it rasterises
/// only what has been flushed: handing it the frame in chunks lets its threads fill the first
/// part while the main thread still submits the rest.
/// </summary>
internal static unsafe class SoftwareRasteriser
{
    private const string ThreadsVariable = "LP_NUM_THREADS";
    private static readonly delegate* unmanaged<void> s_glFlush = FindGlFlush();

    /// <summary>Before the GL context exists (the driver reads it then); a value the user set stays.</summary>
    public static void LeaveMainThreadACore()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (Environment.ProcessorCount < 3) return;
        if (!NativeLibrary.TryLoad("libc.so.6", out IntPtr libc) && !NativeLibrary.TryLoad("libc.so.7", out libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "setenv", out IntPtr set)) return;
        // .NET keeps its own copy of the environment on Unix; the driver reads the C library's
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)set;
        byte[] name = System.Text.Encoding.ASCII.GetBytes(ThreadsVariable + "\0");
        byte[] value = System.Text.Encoding.ASCII.GetBytes((Environment.ProcessorCount - 1) + "\0");
        fixed (byte* n = name, v = value) setenv(n, v, 0); // 0: keep one already set
    }

    /// <summary>Queues what has been submitted for rasterising, without waiting for it.</summary>
    public static void Flush()
    {
        if (s_glFlush != null) s_glFlush();
    }

    public static bool canFlush => s_glFlush != null;

    private static delegate* unmanaged<void> FindGlFlush()
    {
        // rlgl has no call for it; every system GL library exports it (it is OpenGL 1.0)
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (string name in names)
            if (NativeLibrary.TryLoad(name, out IntPtr lib) && NativeLibrary.TryGetExport(lib, "glFlush", out IntPtr f))
                return (delegate* unmanaged<void>)f;
        return null;
    }
}
