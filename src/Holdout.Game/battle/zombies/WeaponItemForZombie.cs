/*
 * Pairs a weapon kind with its sprite, which may be null.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

public class WeaponItemForZombie
{
    public WEAPON_OF_ZOMBIE eWeapon;
    public Sprite? sprSprite;
}
