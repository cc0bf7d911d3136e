/*
 * Builds enemy projectiles in code: each recipe creates a GameObject, has Look give it a tinted
 * sprite renderer, then adds the script that flies it. Spit and Lobbed return a new Prefab per
 * call, while the boss shots are shared static ones that ForBoss picks by kind. Sprites are loaded
 * inside the recipes, so a template can exist before its art does, but the art must be there when
 * it is built.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>
/// Enemy projectiles: the flyers' pooled spit, the pooled lobbed shot, and the bosses' own
/// shots (the soldier's rocket, the frog's stone, the butcher's glob of bile).
/// </summary>
public static class EnemyShotTemplates
{
    /// <summary>
    /// Above the home pieces (1 to 4) and the start target with its bar (5 to 7), so shots draw in
    /// front of them.
    /// </summary>
    public const int ORDER_SHOT = 45;

    public static Prefab Spit() => new("bullet_of_zombie", () =>
    {
        var go = new GameObject("bullet_of_zombie");
        SpriteRenderer look = Look(go, EffectsArt.ZombieSpit, Color.white);
        // SetBullet changes the sprite through this reference, so one template can wear different
        // art per shooter.
        go.AddComponent<ZombieBullet>().m_SpriteRenderer = look;
        return go;
    });

    public static Prefab Lobbed() => new("bullet_bezier_of_zombie", () =>
    {
        var go = new GameObject("bullet_bezier_of_zombie");
        Look(go, EffectsArt.ZombieStone, Color.white);
        go.AddComponent<Spin>();
        go.AddComponent<ZombieBullet_Bezier>();
        return go;
    });

    public static readonly Prefab BossRocket = new("BulletBoss_Soldier", () =>
    {
        var go = new GameObject("BulletBoss_Soldier");
        SpriteRenderer look = Look(go, EffectsArt.Rocket, Color.white);
        // The rocket art points right; the boss fires left.
        look.flipX = true;
        go.transform.localScale = new Vector3(1.4f, 1.4f, 1f);
        go.AddComponent<BulletBoss_Soldier>();
        return go;
    });

    public static readonly Prefab FrogStone = new("BulletBoss_Frog", () =>
    {
        var go = new GameObject("BulletBoss_Frog");
        Look(go, EffectsArt.ZombieStone, Color.white);
        go.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        go.AddComponent<Spin>();
        go.AddComponent<BulletBoss_Frog>();
        return go;
    });

    public static readonly Prefab MugBile = new("BulletBoss_Mug", () =>
    {
        var go = new GameObject("BulletBoss_Mug");
        Look(go, EffectsArt.ZombieSpit, Color.FromHex(0xB8E05A));
        go.transform.localScale = new Vector3(2.2f, 2.2f, 1f);
        go.AddComponent<Spin>().fDegreesPerSecond = -240f;
        // Bile flies the frog's arc with its own numbers: at speed 1.1 it reaches the 0.95 hit
        // mark after about 0.86 s, against 0.95 s for the stone.
        var shot = go.AddComponent<BulletBoss_Frog>();
        shot.eZombie = ZOMBIE.boss_mug;
        shot.iDamage = 35;
        shot.fSpeed = 1.1f;
        return go;
    });

    /// <summary>The shot a boss of this kind fires, or null for a kind without one.</summary>
    public static Prefab? ForBoss(ZOMBIE _kind) => _kind switch
    {
        ZOMBIE.boss_soldier => BossRocket,
        ZOMBIE.boss_frog => FrogStone,
        ZOMBIE.boss_mug => MugBile,
        _ => null,
    };

    static SpriteRenderer Look(GameObject _go, string _sprite, Color _tint)
    {
        SpriteRenderer look = _go.AddComponent<SpriteRenderer>();
        look.sprite = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, _sprite));
        look.color = _tint;
        look.sortingOrder = ORDER_SHOT;
        return look;
    }
}
