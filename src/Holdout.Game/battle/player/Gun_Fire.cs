using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>A flame that grows as it flies; its hit sets the zombies burning.</summary>
public class Gun_Fire : HandOfWeapon
{
    public GameObject? _bullet;
    public Vector2 vTargetOfBullet;

    public override void Shot()
    {
        if (!IsStatus(MainCode_Gameplay.GAME_STATUS.playing)) return;
        // The flame thrower has no kick clip.
        if (!BeginShot(false, WEAPON.firegun, false)) return;
        vTargetOfBullet = vInputPos + Random.insideUnitCircle * 1.3f;
        _bullet = BattleEffects.Take(POOLING_OBJECT.bullet_fire);
        if (_bullet != null)
        {
            _bullet.GetComponent<Bullet>()?.SetBullet(WEAPON.firegun, MuzzlePos(), vTargetOfBullet, 0f, fRangeOfGBullet, iDamageOfGun);
            _bullet.SetActive(true);
        }
        EndShot();
    }
}
