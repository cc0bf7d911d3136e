/*
 * Tests the target that has to be hit before the first wave comes. The constructor builds a
 * two-wave level with the target in it, and the tests place shots and supports at a measured
 * distance to find the reach that counts. Whether the battle began is judged by the wave that
 * follows, not by the target alone.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Level;

[Collection("World")]
public sealed class LevelStartTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly TheLevel _level;
    readonly StartLevel _target;

    public LevelStartTests()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        _level = _w.Level(BattleWorld.LevelDef(2, ZOMBIE.zombie_1));
        _target = _w.Target(_level);
    }

    public void Dispose() => _w.Dispose();

    Vector2 TargetAt(float _dx)
    {
        Vector3 p = _target.transform.position;
        return new Vector2(p.x + _dx, p.y);
    }

    bool Started()
    {
        // The wave begins half a second after the hit, so 0.6 seconds is enough to see it. Calling
        // this moves time forward.
        _w.host.RunFor(0.6f);
        return _w.newWaves.Count == 1;
    }

    [Fact]
    public void A_bullet_within_two_units_starts_the_battle_with_a_blast_and_the_target_goes()
    {
        _w.Shoot(TargetAt(2.0f), 0.1f, 5);

        // A damage of 5 takes the target from 20 to 15 and the bar to 15 / 20 = 0.75. The first
        // hit starts the battle, so the health need not reach zero.
        Assert.Equal(15, _target.iHp);
        Assert.Equal(0.75f, _target._tranOfHpBar!.localScale.x);
        Assert.False(_target.gameObject.activeSelf);
        Assert.Single(_w.Showing(POOLING_OBJECT.main_exploison));
        Assert.True(Started());

        // A second shot at the same spot must not start another wave, since the target has gone.
        _w.Shoot(TargetAt(0f), 0.1f, 5);
        _w.host.RunFor(0.6f);
        Assert.Single(_w.newWaves);
    }

    [Fact]
    public void A_bullet_beyond_two_units_leaves_the_target_alone()
    {
        _w.Shoot(TargetAt(2.25f), 5f, 5);
        Assert.Equal(20, _target.iHp);
        Assert.True(_target.gameObject.activeSelf);
        Assert.False(Started());
    }

    /// <summary>
    /// A grenade reaches 4 units, that distance included, and a big bomb still counts at 40. Freeze
    /// and poison do not start the battle even at distance 0.
    /// </summary>
    [Theory]
    [InlineData(SUPPORT.grenade, 4.0f, true)]
    [InlineData(SUPPORT.grenade, 4.01f, false)]
    [InlineData(SUPPORT.big_bomb, 40f, true)]
    [InlineData(SUPPORT.freeze, 0f, false)]
    [InlineData(SUPPORT.poison, 0f, false)]
    public void Supports_start_the_battle_by_kind_and_reach(SUPPORT _support, float _dx, bool _starts)
    {
        TheEventManager.PostEvent_OnSupportCompleted(_support, TargetAt(_dx));
        Assert.Equal(!_starts, _target.gameObject.activeSelf);
        Assert.Equal(_starts, Started());
    }
}
