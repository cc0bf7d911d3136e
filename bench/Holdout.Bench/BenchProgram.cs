namespace Holdout.Bench;

/// <summary>Benchmarks by name: "sprites" (frame rate and allocations of the draw pass), "battle" (the busiest battle), "all".</summary>
public static class BenchProgram
{
    public static int Run(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "all";
        switch (which)
        {
            case "sprites":
                return SpriteBench.Run();
            case "battle":
                return BattleBench.Run();
            case "all":
                int code = SpriteBench.Run();
                return code != 0 ? code : BattleBench.Run();
            default:
                Console.Error.WriteLine($"Unknown benchmark '{which}'. Use: sprites | battle | all");
                return 2;
        }
    }
}
