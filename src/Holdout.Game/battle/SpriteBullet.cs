/*
 * Pairs a zombie kind with its bullet sprite; TheZombieManager.GetSpriteBullet returns the first
 * match.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public class SpriteBullet
{
    public ZOMBIE eZombie;
    public Sprite? sprBulletSprite;
}
