/*
 * Pairs a shield kind with its sprite, which may be null.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

public class ShieldItemForZombie
{
    public SHIELD_OF_ZOMBIE eShield;
    public Sprite? sprSprite;
}
