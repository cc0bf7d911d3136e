using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

public partial class HandOfWeapon
{
    /// <summary>
    /// The part every shot shares: refuses without stock (posting OnWeaponNoBullet) or while
    /// locked; else starts the lockout, spends a round of the magazine and one of the stock
    /// (unless <paramref name="_spareStock"/>), starts the reload on the last round, posts
    /// OnWeaponShot, updates the gauge, flashes the muzzle, kicks and plays the gun sound.
    /// </summary>
    protected bool BeginShot(bool _spareStock, WEAPON _soundOf, bool _shake)
    {
        GunData? gun = GUN_DATA;
        if (gun == null) return false;
        if (gun.m_data.iCurrentAmmo < 1)
        {
            TheEventManager.Weapon_OnWeaponNoBullet(gun);
            return false;
        }
        if (bLoadingBullet || bLoadingMagazine) return false;
        bLoadingBullet = true;
        _fTimeWaitToReloadBullet = gun.fTimeloadOrBullet;
        if (!_spareStock) gun.m_data.iCurrentAmmo--;
        iAmmoInMagazine--;
        if (iAmmoInMagazine <= 0)
        {
            iAmmoInMagazine = 0;
            bLoadingMagazine = true;
            _fTimeWaitToReloadMagazine = 2f;
        }
        TheEventManager.Weapon_OnWeaponShot(gun);
        ShowGauge();
        if (objBeam != null)
        {
            // A flash still showing starts over, so fast guns flash on every shot.
            if (objBeam.activeSelf) objBeam.SetActive(false);
            objBeam.SetActive(true);
        }
        if (_shake && m_animator != null && aniGunShake != null) m_animator.Play(aniGunShake.name, -1, 0f);
        PlayGunSound(_soundOf);
        return true;
    }

    /// <summary>The last round of the stock sends the soldier back to his first weapon.</summary>
    protected void EndShot()
    {
        GunData? gun = GUN_DATA;
        if (gun != null && gun.m_data.iCurrentAmmo <= 0) TheEventManager.Weapon_OnWeaponNoBullet(gun);
    }

    /// <summary>Where shots leave the barrel: the muzzle object, else the hand itself.</summary>
    public Vector2 MuzzlePos()
    {
        if (objBeam == null) return GetPos();
        Vector3 p = objBeam.transform.position;
        return new Vector2(p.x, p.y);
    }

    protected WEAPON CurrentWeapon => GUN_DATA != null ? GUN_DATA.m_data.eWeapon : WEAPON.colt_python;
}
