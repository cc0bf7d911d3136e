/*
 * Pairs one shield kind with its sprite, as a row of TheSpriteManager's gear table.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public class ShieldItemForZombie
{
    public SHIELD_OF_ZOMBIE eShield;
    public Sprite? sprSprite;
}
