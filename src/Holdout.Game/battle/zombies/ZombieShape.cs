/*
 * Turns a zombie kind into a fixed width and height, which ZombieTemplates.Build scales into the
 * feet box and the fire and ice effects.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>Rough footprint of a kind in world units: the width its feet box and its burning and ice effects take.</summary>
public readonly struct ZombieShape
{
    public readonly float width;
    public readonly float height;

    public ZombieShape(float _width, float _height)
    {
        width = _width;
        height = _height;
    }

    public static ZombieShape Of(ZOMBIE _kind)
    {
        switch (_kind)
        {
            case ZOMBIE.zombie_2:
            case ZOMBIE.zombie_5: return new ZombieShape(1.1f, 1.6f);
            case ZOMBIE.dog: return new ZombieShape(1.25f, 0.75f);
            case ZOMBIE.spdier_blue:
            case ZOMBIE.spider_yellow: return new ZombieShape(1.1f, 0.7f);
            case ZOMBIE.ruoi:
            case ZOMBIE.muoi: return new ZombieShape(0.8f, 0.6f);
            case ZOMBIE.boss_mug:
            case ZOMBIE.boss_soldier:
            case ZOMBIE.boss_frog: return new ZombieShape(2.0f, 2.8f);
            // Kinds without a case, such as zombie_1, get this size, so a new kind works without
            // an entry; its feet box is 0.8 * 0.6 = 0.48 wide.
            default: return new ZombieShape(0.8f, 1.7f);
        }
    }
}
