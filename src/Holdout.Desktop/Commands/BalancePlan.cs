using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Desktop.Commands;

/// <summary>Every run a balance pass plays, and the cells their results add up into.</summary>
public sealed class BalancePlan
{
    /// <summary>One run: a cell and a seed.</summary>
    public sealed record Item(BalanceRow row, int seed);

    public readonly List<BalanceRow> rows = new();
    public readonly List<Item> items = new();

    /// <summary>The seed of run k of a level: the same whatever else the pass plays.</summary>
    public static int SeedOf(int _level, int _k) => 1000 + _level * 100 + _k;

    public static BalancePlan Make(int _from, int _to, IReadOnlyList<DIFFICUFT> _difficulties, IReadOnlyList<AutoSkill> _skills, int _seeds)
    {
        var plan = new BalancePlan();
        foreach (AutoSkill skill in _skills)
        {
            for (int l = _from; l <= _to; l++)
                foreach (DIFFICUFT d in _difficulties)
                    plan.Add(new BalanceRow { level = l, difficulty = d, skill = skill.name, loadout = LoadoutKind.PROGRESS }, _seeds);
        }
        // a newcomer's first steps, whichever skills the pass plays: the opening levels on easy with what a new player owns
        if (_difficulties.Contains(DIFFICUFT.easy))
            for (int l = _from; l <= Math.Min(_to, BalanceGoals.NEWCOMER_LEVELS); l++)
                plan.Add(new BalanceRow { level = l, difficulty = DIFFICUFT.easy, skill = AutoSkill.NEWCOMER, loadout = LoadoutKind.DEFAULT }, _seeds);
        // the longest battles first, so no worker is left with a long one at the end
        plan.items.Sort((a, b) => b.row.level != a.row.level ? b.row.level.CompareTo(a.row.level) : b.row.difficulty.CompareTo(a.row.difficulty));
        foreach (BalanceRow r in plan.rows) r.Describe();
        return plan;
    }

    void Add(BalanceRow _row, int _seeds)
    {
        rows.Add(_row);
        for (int k = 0; k < _seeds; k++) items.Add(new Item(_row, SeedOf(_row.level, k)));
    }
}
