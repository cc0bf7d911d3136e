/*
 * Turns an accepted shot into one bullet: BeginShot refuses or spends the round, the bullet is set
 * up from the muzzle to a scattered point and switched on, and EndShot reports an emptied stock.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>One bullet per shot, spread within 1.3 units of the touch.</summary>
public class Gun_Normal : HandOfWeapon
{
    public GameObject? _bullet;
    public Vector2 vTargetOfBullet;
    public float fAngelZ;

    public override void Shot()
    {
        if (!IsStatus(MainCode_Gameplay.GAME_STATUS.playing)) return;
        WEAPON weapon = CurrentWeapon;
        if (!BeginShot(false, weapon, true)) return;
        vTargetOfBullet = vInputPos + Random.insideUnitCircle * 1.3f;
        Vector2 muzzle = MuzzlePos();
        fAngelZ = GetRoatateZ(muzzle, vTargetOfBullet);
        _bullet = BattleEffects.Take(POOLING_OBJECT.bullet);
        // The round is already spent here, so a missing bullet costs it too, and EndShot still
        // runs.
        if (_bullet != null)
        {
            _bullet.GetComponent<Bullet>()?.SetBullet(weapon, muzzle, vTargetOfBullet, fAngelZ, fRangeOfGBullet, iDamageOfGun, sprBullet, vScaleOfBullet);
            _bullet.SetActive(true);
        }
        EndShot();
    }
}
