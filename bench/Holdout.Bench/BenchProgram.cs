namespace Holdout.Bench;

/// <summary>Benchmarks by name: "sprites" (frame rate and allocations of the draw pass), "art [DIR]" (start-up drawing), "all".</summary>
public static class BenchProgram
{
    public static int Run(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "all";
        switch (which)
        {
            case "sprites":
                return SpriteBench.Run();
            case "art":
                return ArtBench.Run(args.Length > 1 ? args[1] : null);
            case "all":
                return Math.Max(SpriteBench.Run(), ArtBench.Run(null));
            default:
                Console.Error.WriteLine($"Unknown benchmark '{which}'. Use: sprites | art [DIR] | all");
                return 2;
        }
    }
}
