/*
 * Pairs a support kind with its icon; TheSpriteManager.GetSpriteOfSupport returns the first match.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public class SpriteOfSupport
{
    public SUPPORT eSupport;
    public Sprite? spriSprite;
}
