using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>The runs of one level on one difficulty, added up.</summary>
public sealed class BalanceRow
{
    public int level;
    public DIFFICUFT difficulty;
    public int runs, wins;
    public double homeSum, gameSeconds;
    public int wavesSum, gemsSum, bossKilled;
    public bool boss;

    public double winRate => runs == 0 ? 0 : wins / (double)runs;
    public double homeLeft => runs == 0 ? 0 : homeSum / runs;
    public double waves => runs == 0 ? 0 : wavesSum / (double)runs;
    public double gems => runs == 0 ? 0 : gemsSum / (double)runs;
}
