using Holdout.Engine.Raylib;

namespace Holdout.TestSupport;

/// <summary>A test that opens a real window: skipped, saying why, where there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (RaylibHost.NoDisplayReason() is string why)
            Skip = "No display for a window test (" + why + ") - run the tests under xvfb-run -a dotnet test";
    }

    /// <summary>The test draws Chinese: skipped, saying why, where no CJK font is installed.</summary>
    public bool NeedsCjkFont
    {
        get => false;
        init
        {
            if (value && Skip == null && FontFinder.FindCjkFonts().Count == 0)
                Skip = "No CJK font installed (apt-get install fonts-noto-cjk)";
        }
    }
}
