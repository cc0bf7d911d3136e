/*
 * Pairs a ZOMBIE value with a sprite that may be null.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle;

public class SpriteBullet
{
    public ZOMBIE eZombie;
    public Sprite? sprBulletSprite;
}
