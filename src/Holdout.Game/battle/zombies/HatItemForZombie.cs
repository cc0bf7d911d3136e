/*
 * Pairs a hat value with its sprite, as an entry that ItemsForZombie.GetHat finds by eHat.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

public class HatItemForZombie
{
    public HAT_OF_ZOMBIE eHat;
    public Sprite? sprSprite;
}
