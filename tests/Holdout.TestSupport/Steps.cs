using Xunit.Sdk;

namespace Holdout.TestSupport;

/// <summary>
/// Tests written as named steps ("press the start target", "run 1.5 s"): a step that fails
/// says which step it was, with the failure under it.
/// </summary>
public static class Steps
{
    public static void Step(string name, Action body)
    {
        try { body(); }
        catch (Exception e) when (e is not StepFailedException)
        {
            throw new StepFailedException(name, e);
        }
    }

    public static T Step<T>(string name, Func<T> body)
    {
        T result = default!;
        Step(name, () => { result = body(); });
        return result;
    }
}

/// <summary>A named step failed; the message starts with the step's name.</summary>
public sealed class StepFailedException : XunitException
{
    public StepFailedException(string step, Exception inner) : base($"step \"{step}\" failed: {inner.Message}", inner) { }
}
