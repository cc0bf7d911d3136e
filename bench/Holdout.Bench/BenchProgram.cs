namespace Holdout.Bench;

/// <summary>Benchmarks by name: "sprites" (frame rate and allocations of the draw pass), "all".</summary>
public static class BenchProgram
{
    public static int Run(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "all";
        switch (which)
        {
            case "sprites":
            case "all":
                return SpriteBench.Run();
            default:
                Console.Error.WriteLine($"Unknown benchmark '{which}'. Use: sprites | all");
                return 2;
        }
    }
}
