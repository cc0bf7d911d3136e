using System.Runtime.InteropServices;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>
/// A window test that plays real X input through the XTEST extension on a virtual display of
/// its own: skipped, saying why, where it cannot.
/// </summary>
public sealed class XTestFactAttribute : FactAttribute
{
    public XTestFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Real X input is played through libXtst, which is Linux only";
        else if (!OnPath("Xvfb"))
            Skip = "Xvfb is not installed (apt-get install xvfb); .ci/run installs it";
        else if (!NativeLibrary.TryLoad("libXtst.so.6", out _))
            Skip = "libXtst is not installed (apt-get install libxtst6); .ci/run installs it";
    }

    private static bool OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, name)));
}
