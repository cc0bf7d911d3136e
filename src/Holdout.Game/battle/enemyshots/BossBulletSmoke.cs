using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.EnemyShots;

/// <summary>The smoke trail of the boss projectiles: one pooled puff about every 0.03 s.</summary>
public static class BossBulletSmoke
{
    public const float PERIOD = 0.03f;

    /// <summary>Counts the wait down; when it has run out drops a puff at the point and restarts it.</summary>
    public static GameObject? Smock(ref float _time, Vector2 _at)
    {
        if (_time > 0f)
        {
            _time -= Time.deltaTime;
            return null;
        }
        _time = PERIOD;
        return BattleEffects.Show(POOLING_OBJECT.smock_of_bazoka, new Vector3(_at.x, _at.y, 0f));
    }

    /// <summary>The blast where an enemy projectile lands.</summary>
    public static GameObject? Explode(Vector2 _at)
    {
        BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_explosion_grenade);
        return BattleEffects.Show(POOLING_OBJECT.main_exploison, new Vector3(_at.x, _at.y, 0f));
    }
}
