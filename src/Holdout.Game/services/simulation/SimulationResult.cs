using System.Globalization;
using System.Text;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services.Simulation;

/// <summary>What one simulated battle came to, and how fast it ran.</summary>
public sealed class SimulationResult
{
    public bool victory;
    /// <summary>The frame cap came with the battle neither won nor lost (still playing, or paused).</summary>
    public bool undecided;
    public int level;
    public DIFFICUFT difficulty;
    public int seed;
    public string skill = AutoSkill.PRACTISED;
    public int wavesReached;
    public int zombiesSpawned;
    public int zombiesKilled;
    public bool bossSpawned;
    public bool bossKilled;
    public float homeLeft;
    public int gemsEarned;
    public double gameSeconds;
    // measured, so they differ from run to run
    public double wallSeconds;
    public int frames;
    public double updateMsMedian;
    public double updateMsP99;
    public double updateMsMax;
    public long allocatedBytesPerFrame;
    public int gen0Collections;
    /// <summary>Survival runs only: waves cleared before the home fell (null for a level).</summary>
    public int? wavesSurvived;
    /// <summary>The slowest frame once the battle was warm, up to the one that decides it (not part of the line).</summary>
    public double updateMsMaxWarm;
    /// <summary>The frame that decides the battle, which writes the save, the statistics and the records (not part of the line).</summary>
    public double updateMsDeciding;
    /// <summary>Warm frames slower than the asked limit: frame, game seconds, wave and milliseconds (not part of the line).</summary>
    public readonly List<(int frame, double gameSeconds, int wave, double ms, long jitted)> spikes = new(256);
    /// <summary>The first error game code raised during the run, if any (not part of the line).</summary>
    public string? firstError;

    public string result => victory ? "victory" : undecided ? "undecided" : "gameover";

    /// <summary>One line of JSON with the keys in a fixed order; scripts rely on the names.</summary>
    public string ToJson()
    {
        var sb = new StringBuilder(512);
        sb.Append('{');
        Key(sb, "result", result);
        Key(sb, "level", level);
        Key(sb, "difficulty", EnumText<DIFFICUFT>.Name(difficulty));
        Key(sb, "seed", seed);
        Key(sb, "skill", skill);
        Key(sb, "wavesReached", wavesReached);
        Key(sb, "zombiesSpawned", zombiesSpawned);
        Key(sb, "zombiesKilled", zombiesKilled);
        Key(sb, "bossSpawned", bossSpawned);
        Key(sb, "bossKilled", bossKilled);
        Key(sb, "homeLeft", Math.Round(homeLeft, 4));
        Key(sb, "gemsEarned", gemsEarned);
        Key(sb, "gameSeconds", Math.Round(gameSeconds, 3));
        Key(sb, "wallSeconds", Math.Round(wallSeconds, 3));
        Key(sb, "frames", frames);
        Key(sb, "updateMsMedian", Math.Round(updateMsMedian, 4));
        Key(sb, "updateMsP99", Math.Round(updateMsP99, 4));
        Key(sb, "updateMsMax", Math.Round(updateMsMax, 4));
        Key(sb, "allocatedBytesPerFrame", allocatedBytesPerFrame);
        Key(sb, "gen0Collections", gen0Collections);
        if (wavesSurvived is int survived) Key(sb, "wavesSurvived", survived);
        sb.Length--; // the last comma
        sb.Append('}');
        return sb.ToString();
    }

    /// <summary>The keys that depend on the machine rather than on the battle.</summary>
    public static readonly string[] MeasuredKeys =
        { "wallSeconds", "updateMsMedian", "updateMsP99", "updateMsMax", "allocatedBytesPerFrame", "gen0Collections" };

    static void Key(StringBuilder _sb, string _name, string _value) =>
        _sb.Append('"').Append(_name).Append("\":\"").Append(_value).Append("\",");

    static void Key(StringBuilder _sb, string _name, bool _value) =>
        _sb.Append('"').Append(_name).Append("\":").Append(_value ? "true" : "false").Append(',');

    static void Key(StringBuilder _sb, string _name, long _value) =>
        _sb.Append('"').Append(_name).Append("\":").Append(_value.ToString(CultureInfo.InvariantCulture)).Append(',');

    static void Key(StringBuilder _sb, string _name, double _value) =>
        _sb.Append('"').Append(_name).Append("\":").Append(_value.ToString("R", CultureInfo.InvariantCulture)).Append(',');
}
