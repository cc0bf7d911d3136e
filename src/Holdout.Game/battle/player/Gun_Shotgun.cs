using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// One shotgun slug whose hit shows as a spray of sparks. Fires in any status but victory and
/// game over, and spares the stock of the default gun.
/// </summary>
public class Gun_Shotgun : HandOfWeapon
{
    public GameObject? _bullet;
    public Vector2 vTargetOfBullet;
    public float fAngelZ;

    public override void Shot()
    {
        if (IsStatus(MainCode_Gameplay.GAME_STATUS.victory) || IsStatus(MainCode_Gameplay.GAME_STATUS.gameover)) return;
        bool spare = GUN_DATA != null && GUN_DATA.m_data.bIsDefaultGun;
        if (!BeginShot(spare, WEAPON.shotgun, true)) return;
        vTargetOfBullet = vInputPos + Random.insideUnitCircle * 1.3f;
        Vector2 muzzle = MuzzlePos();
        fAngelZ = GetRoatateZ(muzzle, vTargetOfBullet);
        _bullet = BattleEffects.Take(POOLING_OBJECT.bullet_of_shotgun);
        if (_bullet == null) return;
        _bullet.GetComponent<Bullet>()?.SetBullet(WEAPON.shotgun, muzzle, vTargetOfBullet, fAngelZ, fRangeOfGBullet, iDamageOfGun, sprBullet, vScaleOfBullet);
        _bullet.SetActive(true);
    }
}
