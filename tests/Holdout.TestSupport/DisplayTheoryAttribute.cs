using Holdout.Engine.Raylib;

namespace Holdout.TestSupport;

/// <summary>A window test with cases: skipped, saying why, where there is no display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (RaylibHost.NoDisplayReason() is string why)
            Skip = "No display for a window test (" + why + ") - run the tests under xvfb-run -a dotnet test";
    }

    /// <summary>The test needs Linux (POSIX signals, for one): skipped, saying so, elsewhere.</summary>
    public bool LinuxOnly
    {
        get => false;
        init
        {
            if (value && Skip == null && !OperatingSystem.IsLinux()) Skip = "Linux only";
        }
    }
}
