using Holdout.Engine.Raylib;

namespace Holdout.Desktop.Tests;

/// <summary>A test that opens a real window: skipped, saying why, where there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (RaylibHost.NoDisplayReason() is string why)
            Skip = "No display for a window test (" + why + ") - run the tests under xvfb-run -a dotnet test";
    }
}
