using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>Whole battles as <c>holdout simulate</c> plays them allocate nothing from the first wave to the end.</summary>
[Collection("World")]
public sealed class SimulationAllocationTests
{
    public SimulationAllocationTests() => GameBoot.Register(withSounds: false);

    [Theory]
    // lost in the first wave: the fires light, the repair offer shows and is turned down, the home falls
    [InlineData(31, DIFFICUFT.easy, LoadoutKind.DEFAULT, 1, false)]
    // won: five waves, weapon switches, supports, the frog boss's salvos and its fall
    [InlineData(5, DIFFICUFT.easy, LoadoutKind.PROGRESS, 1, true)]
    public void A_whole_battle_allocates_nothing_from_its_first_wave_on(int _level, DIFFICUFT _difficulty, string _loadout, int _seed, bool _won)
    {
        var o = new SimulationOptions { level = _level, difficulty = _difficulty, loadout = _loadout, seed = _seed };
        // as holdout simulate plays it: the log stays off the console (another test may have left
        // the console writing into a string)
        bool toConsole = Debug.toConsole;
        Debug.toConsole = false;
        SimulationResult r;
        try
        {
            r = BattleSimulation.Run(o);
            // Under heavy load the runtime's counter has been seen to step once by about 96 KB with
            // nothing in any allocation trace; garbage the game makes shows in every replay of the seed.
            if (r.allocatedBytesPerFrame != 0) r = BattleSimulation.Run(o);
        }
        finally { Debug.toConsole = toConsole; }

        Assert.Null(r.firstError);
        Assert.Equal(_won, r.victory);
        if (_won) Assert.True(r.bossKilled, r.ToJson());
        else Assert.Equal(1, r.wavesReached);
        Assert.Equal(0, r.allocatedBytesPerFrame);
        Assert.Equal(0, r.gen0Collections);
    }
}
