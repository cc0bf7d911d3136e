using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class LevelData
{
    /// <summary>A kind that may appear in the level, with the chance of each piece of gear.</summary>
    public class Zombie
    {
        public ZOMBIE ZOMBIE;
        public HAT_OF_ZOMBIE eHat;
        public float fPercent_HasHat;
        public WEAPON_OF_ZOMBIE eWeapon;
        public float fPercent_HasWeapon;
        public SHIELD_OF_ZOMBIE eShield;
        public float fPercent_HasShield;
        /// <summary>The last draw, kept for inspection.</summary>
        public float _randomValue;
        public byte bSpace;

        public bool IsHat() => eHat != HAT_OF_ZOMBIE.NO_HAT && Chance(fPercent_HasHat);

        public bool IsWeapon() => eWeapon != WEAPON_OF_ZOMBIE.NO_WEAPON && Chance(fPercent_HasWeapon);

        public bool IsShield() => eShield != SHIELD_OF_ZOMBIE.NO_SHIELD && Chance(fPercent_HasShield);

        bool Chance(float _percent)
        {
            if (_percent == 1f) return true;
            _randomValue = Random.Range(0f, 1f);
            return _randomValue <= _percent;
        }
    }
}
