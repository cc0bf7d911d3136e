using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services.Simulation;

/// <summary>One headless battle to play: which level, how hard, which dice and what the player owns.</summary>
public sealed class SimulationOptions
{
    public int level = 1;
    public DIFFICUFT difficulty = DIFFICUFT.easy;
    public int seed = 1;
    /// <summary>"default" (a new player), "progress" (what a player reaching the level plausibly owns) or a save file.</summary>
    public string loadout = LoadoutKind.DEFAULT;
    /// <summary>How well the automatic player plays.</summary>
    public AutoSkill skill = AutoSkill.Practised;
    /// <summary>Folder for the run's save and settings; null makes a temporary one and removes it afterwards.</summary>
    public string? dataDir;
    /// <summary>A battle still running after this many frames of game time is stopped and reported undecided.</summary>
    public float maxGameSeconds = 1800f;
    /// <summary>Game seconds after the first wave is called before frame times count as warm (the code is compiled by then).</summary>
    public float warmSeconds = 15f;
    /// <summary>Above 0: warm frames slower than this many milliseconds are listed in <see cref="SimulationResult.spikes"/>.</summary>
    public double spikeMs;
    /// <summary>Play survival (endless waves until the home falls) instead of the level.</summary>
    public bool survival;
    /// <summary>Survival's battlefield theme, 1 to 5.</summary>
    public int theme = 1;
}
