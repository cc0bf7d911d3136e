using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Battle;

/// <summary>
/// The battle's object pools, declared in one table: every pooled kind once, with its template
/// and how many are made up front. The pools are made in table order.
/// </summary>
public static class BattlePools
{
    public readonly record struct Entry(POOLING_OBJECT kind, Prefab template, int size);

    /// <summary>Every pooled kind of the battle.</summary>
    public static readonly IReadOnlyList<Entry> Table = new Entry[]
    {
        // impacts, blasts, blood, burning, knocked-off gear, the freeze's ring
        new(POOLING_OBJECT.exploison_bullet, EffectTemplates.For(POOLING_OBJECT.exploison_bullet)!, 16),
        new(POOLING_OBJECT.blood_of_zombie, EffectTemplates.For(POOLING_OBJECT.blood_of_zombie)!, 16),
        new(POOLING_OBJECT.zombie_blood_exploison, EffectTemplates.For(POOLING_OBJECT.zombie_blood_exploison)!, 6),
        new(POOLING_OBJECT.main_exploison, EffectTemplates.For(POOLING_OBJECT.main_exploison)!, 6),
        new(POOLING_OBJECT.main_exploison_small, EffectTemplates.For(POOLING_OBJECT.main_exploison_small)!, 6),
        new(POOLING_OBJECT.fire_of_enemies, EffectTemplates.For(POOLING_OBJECT.fire_of_enemies)!, 6),
        new(POOLING_OBJECT.remove_item, EffectTemplates.For(POOLING_OBJECT.remove_item)!, 8),
        new(POOLING_OBJECT.freeze_range, EffectTemplates.For(POOLING_OBJECT.freeze_range)!, 6),
        // the player's shots
        new(POOLING_OBJECT.bullet, ProjectileTemplates.Bullet, 24),
        new(POOLING_OBJECT.bullet_of_shotgun, ProjectileTemplates.ShotgunSlug, 8),
        new(POOLING_OBJECT.bullet_fire, ProjectileTemplates.FlameShot, 24),
        new(POOLING_OBJECT.bullet_of_bazoka, ProjectileTemplates.RocketShot, 4),
        // the rockets' and boss shots' smoke, and the damage numbers
        new(POOLING_OBJECT.smock_of_bazoka, ProjectileTemplates.RocketSmoke, 64),
        new(POOLING_OBJECT.text_blood, BattleEffectTemplates.DamageNumber(), 24),
        // the zombies' shots and the frost on a frozen zombie
        new(POOLING_OBJECT.bullet_of_zombie, EnemyShotTemplates.Spit(), 12),
        new(POOLING_OBJECT.bullet_bezier_of_zombie, EnemyShotTemplates.Lobbed(), 2),
        new(POOLING_OBJECT.effect_freeze, BattleEffectTemplates.Ice(), 12),
        // the thrown supports
        new(POOLING_OBJECT.support_grenade, SupportScene.Item(SUPPORT.grenade, 1f, 0.9f), 3),
        new(POOLING_OBJECT.support_freeze, SupportScene.Item(SUPPORT.freeze, 1f, 0.9f), 3),
        new(POOLING_OBJECT.support_poison, SupportScene.Item(SUPPORT.poison, 1f, 0.9f), 3),
        new(POOLING_OBJECT.support_bigbom, SupportScene.Item(SUPPORT.big_bomb, 1.4f, 1.4f), 2),
    };

    public static TheObjectPoolingManager Build(Transform parent) => Build(parent, Table);

    /// <summary>
    /// The pool manager for these entries. A kind listed twice, or not at all, is an error:
    /// with two templates the pool would hand out one and silently ignore the other.
    /// </summary>
    public static TheObjectPoolingManager Build(Transform parent, IReadOnlyList<Entry> entries)
    {
        Check(entries);
        var go = new GameObject("ObjectPooling");
        go.transform.SetParent(parent, false);
        var pool = go.AddComponent<TheObjectPoolingManager>();
        foreach (var e in entries) pool.LIST_POOLING_OBECJT.Add(new PoolingObject(e.kind, e.template, e.size));
        return pool;
    }

    public static void Check(IReadOnlyList<Entry> entries)
    {
        var seen = new HashSet<POOLING_OBJECT>();
        foreach (var e in entries)
            if (!seen.Add(e.kind)) throw TheObjectPoolingManager.SecondTemplate(e.kind);
        foreach (POOLING_OBJECT kind in Enum.GetValues<POOLING_OBJECT>())
            if (!seen.Contains(kind)) throw new InvalidOperationException($"battle pools: no template for {EnumText<POOLING_OBJECT>.Name(kind)}");
    }
}
