/*
 * Row that TheSpriteManager searches by eSupport, where the first match wins.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle;

public class SpriteOfSupport
{
    public SUPPORT eSupport;
    public Sprite? spriSprite;
}
