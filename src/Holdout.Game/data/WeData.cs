using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class GunData
{
    /// <summary>A weapon's progress; saved field by field in this order.</summary>
    public class WeData
    {
        public WEAPON eWeapon;
        public ITEM_LEVEL eLevel;
        public bool bUnlocked;
        public bool bEquiped;
        public int iCurrentAmmo;
        public int iCurrentAmmoInMagazin;
        public bool bIsDefaultGun;
    }
}
