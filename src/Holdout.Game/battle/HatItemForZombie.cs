/*
 * Pairs one hat value with the sprite that draws it.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public class HatItemForZombie
{
    public HAT_OF_ZOMBIE eHat;
    public Sprite? sprSprite;
}
