using System.Runtime.InteropServices;
using Holdout.Engine.Backends.Raylib;

namespace Holdout.Engine.Tests.Backends.Raylib;

/// <summary>A window test that plays real X input through the XTEST extension: skipped, saying why, where it cannot.</summary>
public sealed class XTestFactAttribute : FactAttribute
{
    public XTestFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Real X input is played through libXtst, which is Linux only";
        else if (RaylibHost.NoDisplayReason() is string why)
            Skip = "No display for a window test (" + why + ") - run the tests under xvfb-run -a dotnet test";
        else if (!NativeLibrary.TryLoad("libXtst.so.6", out _))
            Skip = "libXtst is not installed (apt-get install libxtst6); .ci/run installs it";
    }
}
