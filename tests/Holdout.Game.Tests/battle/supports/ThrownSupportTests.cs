/*
 * Throws pooled support items at zombies and at the level's start target, then checks the hit
 * points lost, the freeze and poison effects and the start of the level. The constructor sets up
 * one zombie kind, the figures of four supports and a pool for each support. A test places its
 * targets and calls Throw, which returns only after the item has flown and gone inactive, so the
 * assertions after it see the landed effect.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Supports;

/// <summary>Real thrown items landing on real zombies and on the level's start target.</summary>
[Collection("World")]
public sealed class ThrownSupportTests : IDisposable
{
    readonly BattleWorld _w = new();

    public ThrownSupportTests()
    {
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 992));
        // The figures after each support are its reach, effect time and damage. The tests sit just
        // either side of them: 1.9 and 2.1 around the grenade's reach of 2, and 2.8 s and 3.1 s
        // around the freeze of 3 s.
        _w.Supports(BattleWorld.Support(SUPPORT.grenade, 2f, 0f, 30),
                    BattleWorld.Support(SUPPORT.freeze, 2f, 3f, 0),
                    BattleWorld.Support(SUPPORT.poison, 2f, 2.5f, 4),
                    BattleWorld.Support(SUPPORT.big_bomb, 5f, 0f, 80));
        // Throw takes its item from the pool of the support's kind without a null check, so a
        // support needs its pool here before a test can throw it.
        BossKit.Pool(POOLING_OBJECT.support_grenade, SupportScene.Item(SUPPORT.grenade, 1f, 1f));
        BossKit.Pool(POOLING_OBJECT.support_freeze, SupportScene.Item(SUPPORT.freeze, 1f, 1f));
        BossKit.Pool(POOLING_OBJECT.support_poison, SupportScene.Item(SUPPORT.poison, 1f, 1f));
        BossKit.Pool(POOLING_OBJECT.support_bigbom, SupportScene.Item(SUPPORT.big_bomb, 1.4f, 1f));
    }

    public void Dispose() => _w.Dispose();

    void Throw(SUPPORT _support, Vector2 _to)
    {
        POOLING_OBJECT kind = _support switch
        {
            SUPPORT.freeze => POOLING_OBJECT.support_freeze,
            SUPPORT.poison => POOLING_OBJECT.support_poison,
            SUPPORT.big_bomb => POOLING_OBJECT.support_bigbom,
            _ => POOLING_OBJECT.support_grenade,
        };
        GameObject item = TheObjectPoolingManager.Instance!.GetObjectPooling(kind)!.GetObject();
        // The big bomb drops straight down from height 8 above the landing point; the others fly
        // from the hand.
        Vector2 from = _support == SUPPORT.big_bomb ? new Vector2(_to.x, 8f) : TheSupportManager.HAND_START;
        item.transform.position = from;
        item.GetComponent<ItemOfSupport>()!.SetMove(from, _to);
        item.SetActive(true);
        _w.host.RunFor(1.1f);
        // Still being active here would mean the item had not finished its flight within 1.1 s,
        // and a caller would be asserting too early.
        Assert.False(item.activeSelf);
    }

    [Theory]
    [InlineData(SUPPORT.grenade, 1.9f, 30)]
    [InlineData(SUPPORT.grenade, 2.1f, 0)]
    [InlineData(SUPPORT.big_bomb, 4.9f, 80)]
    public void A_thrown_bomb_hurts_the_zombies_within_its_range_of_the_landing_point(SUPPORT _support, float _dx, int _loss)
    {
        Zombie zombie = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -1f));
        // A walking zombie would change its distance to the landing point during the flight, and
        // the cases leave only 0.1 to spare.
        zombie.fSpeedMove = 0f;
        float hp = zombie.HEALTH.iHP;
        Throw(_support, new Vector2(zombie.vCurrentPos.x + _dx, zombie.vCurrentPos.y));
        Assert.Equal(hp - _loss, zombie.HEALTH.iHP);
    }

    [Fact]
    public void A_thrown_freeze_holds_the_zombie_for_its_time_and_thrown_poison_ticks()
    {
        // The two stand 3 apart, beyond the freeze's reach of 2, so only the first may freeze.
        Zombie frozen = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, -1f));
        Zombie poisoned = _w.Spawn(ZOMBIE.zombie_1, new Vector2(4f, 2f));
        Throw(SUPPORT.freeze, frozen.vCurrentPos);
        Assert.True(frozen.IsFreezing);
        Assert.False(poisoned.IsFreezing);
        // The 3 s count from the landing inside Throw, so the zombie is still held after 2.8 s and
        // free after 3.1 s.
        _w.host.RunFor(2.8f);
        Assert.True(frozen.IsFreezing);
        _w.host.RunFor(0.3f);
        Assert.False(frozen.IsFreezing);

        float hp = poisoned.HEALTH.iHP;
        Throw(SUPPORT.poison, poisoned.vCurrentPos);
        Assert.Equal(1, poisoned.iPoisonCount);
        _w.host.RunFor(2.5f);
        // Three ticks of 1 % of the spawn hit points plus 4.
        Assert.Equal(hp - 3 * (poisoned.HEALTH.iOriginalHp * 0.01f + 4), poisoned.HEALTH.iHP, 3);
    }

    /// <summary>
    /// The start target has limits of its own: a grenade works at exactly 4, twice its reach
    /// against zombies, and a big bomb works at 15 although its reach is 5.
    /// </summary>
    [Theory]
    [InlineData(SUPPORT.grenade, 4.0f, true)]
    [InlineData(SUPPORT.grenade, 4.01f, false)]
    [InlineData(SUPPORT.big_bomb, 15f, true)]
    public void The_start_target_answers_a_thrown_grenade_within_four_and_a_big_bomb_anywhere(SUPPORT _support, float _dx, bool _starts)
    {
        TheLevel level = _w.Level(BattleWorld.LevelDef(2, ZOMBIE.zombie_1));
        StartLevel target = _w.Target(level);
        Vector3 at = target.transform.position;
        Throw(_support, new Vector2(at.x + _dx, at.y));
        // The target goes inactive when it is set off, so it stays active only in the case that
        // must not start the level.
        Assert.Equal(!_starts, target.gameObject.activeSelf);
    }
}
