using ProcessStartInfo = System.Diagnostics.ProcessStartInfo;
using System.Text.Json;

namespace Holdout.Desktop.Tests;

/// <summary>Whole battles of <c>holdout simulate</c> allocate nothing from the first wave to the end.</summary>
public sealed class SimulateAllocationTests
{
    // Its own process, as a script runs it: the start-up and every first sight are that run's own,
    // and no other test's hooks or recorders are listening.
    static JsonElement Simulate(params string[] _args)
    {
        var psi = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "holdout.dll"));
        psi.ArgumentList.Add("simulate");
        foreach (string a in _args) psi.ArgumentList.Add(a);
        using var p = System.Diagnostics.Process.Start(psi)!;
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        Assert.True(p.WaitForExit(300_000), "simulate did not end");
        Assert.True(p.ExitCode == 0, err.Result);
        return JsonDocument.Parse(output.Trim()).RootElement.Clone();
    }

    [Theory]
    // lost in the first wave: the fires light, the repair offer shows and is turned down, the home falls
    [InlineData("--level 31 --difficulty easy --loadout default --seed 1", 1, false)]
    // five waves, weapon switches, supports, then the frog boss and its salvos
    [InlineData("--level 5 --difficulty easy --loadout progress --seed 2", 6, true)]
    // survival: seven waves, each opened in the middle of the run, the fifth with its boss
    [InlineData("--survival --theme 3 --loadout progress --seed 1", 7, true)]
    public void A_whole_battle_allocates_nothing_from_its_first_wave_on(string _arguments, int _waves, bool _boss)
    {
        string[] args = _arguments.Split(' ');
        JsonElement r = Simulate(args);
        // Under heavy load the runtime's counter has been seen to step once by about 96 KB with
        // nothing in any allocation trace; garbage the game makes shows in every replay of the seed.
        if (r.GetProperty("allocatedBytesPerFrame").GetInt64() != 0) r = Simulate(args);

        if (_boss) Assert.True(r.GetProperty("bossSpawned").GetBoolean(), r.ToString());
        Assert.Equal(_waves, r.GetProperty("wavesReached").GetInt32());
        Assert.True(r.GetProperty("frames").GetInt32() > 1000, r.ToString());
        Assert.Equal(0, r.GetProperty("allocatedBytesPerFrame").GetInt64());
        Assert.Equal(0, r.GetProperty("gen0Collections").GetInt32());
    }
}
