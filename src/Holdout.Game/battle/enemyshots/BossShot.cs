namespace Holdout.Game.Battle.EnemyShots;

/// <summary>Marks a boss projectile as one of its boss's reused shots.</summary>
public static class BossShot
{
    public static void MarkStocked(GameObject _shot)
    {
        BulletBoss_Frog? arc = _shot.GetComponent<BulletBoss_Frog>();
        if (arc != null) arc.bStocked = true;
        BulletBoss_Soldier? rocket = _shot.GetComponent<BulletBoss_Soldier>();
        if (rocket != null) rocket.bStocked = true;
    }
}
