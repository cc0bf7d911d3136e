namespace Holdout.Bench;

/// <summary>
/// Benchmarks by name: sprites (engine against raw raylib), battle (200 zombies), fire (200
/// zombies under the held minigun and rockets), busiest (the busiest battle frame), nightmare
/// (a whole 10-wave level simulated), save, hostile-save (the reader judging hostile files), startup (fresh processes, cold and warm caches), memory (resident memory at the menu, in battles and in a simulation), art; "all" runs every one. sheets DIR writes the cast's contact sheets.
/// </summary>
public static class BenchProgram
{
    public static int Run(string[] args)
    {
        string which = args.Length > 0 ? args[0] : "all";
        switch (which)
        {
            case "sprites": return SpriteBench.Run();
            case "battle": return GameBench.Battle200();
            case "fire": return FireBench.Run();
            case "busiest": return BattleBench.Run();
            case "nightmare": return GameBench.Nightmare();
            case "save": return GameBench.Save();
            case "hostile-save": return HostileSaveBench.Run();
            case "startup": return StartUpBench.Run(args.Length > 1 && int.TryParse(args[1], out int runs) ? runs : 5);
            case "startup-child": return StartUpBench.Child(args[1]);
            case "memory": return MemoryBench.Run();
            case "memory-busiest-child": return MemoryBench.BusiestChild(args[1]);
            case "art": return ArtBench.Run(args.Length > 1 ? args[1] : null);
            case "sheets": return Sheets.ContactSheets.Run(args.Length > 1 ? args[1] : "sheets");
            case "all":
                int code = StartUpBench.Run(5);
                code |= SpriteBench.Run();
                code |= GameBench.Battle200();
                code |= FireBench.Run();
                code |= BattleBench.Run();
                code |= GameBench.Nightmare();
                code |= GameBench.Save();
                code |= HostileSaveBench.Run();
                code |= MemoryBench.Run();
                return code;
            default:
                Console.Error.WriteLine($"Unknown benchmark '{which}'. Use: sprites | battle | fire | busiest | nightmare | save | hostile-save | startup [RUNS] | memory | art [DIR] | sheets [DIR] | all");
                return 2;
        }
    }
}
