/*
 * Pairs a zombie weapon kind with its sprite, which may be null.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public class WeaponItemForZombie
{
    public WEAPON_OF_ZOMBIE eWeapon;
    public Sprite? sprSprite;
}
