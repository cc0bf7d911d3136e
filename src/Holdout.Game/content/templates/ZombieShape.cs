/*
 * Holds the body measurements from which a zombie template is laid out. Of maps a kind to its
 * fixed values, and ZombieTemplates derives collider, anchors, effect scales and hit-point bar
 * from them, so one changed number moves several parts.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>Rough size of a kind in world units, where its body centre sits, and whether it wears gear.</summary>
public readonly struct ZombieShape
{
    public readonly float width;
    public readonly float height;
    /// <summary>
    /// Height above the feet, which stand at y 0; the values are about half the height, such as 0.8
    /// for a height of 1.6.
    /// </summary>
    public readonly float centreY;
    public readonly bool wearsGear;
    public readonly uint colour;

    public ZombieShape(float _width, float _height, float _centreY, bool _wearsGear, uint _colour)
    {
        width = _width;
        height = _height;
        centreY = _centreY;
        wearsGear = _wearsGear;
        colour = _colour;
    }

    /// <summary>
    /// Use this to get a shape: a default struct would have zero size and collapse the parts scaled
    /// from it.
    /// </summary>
    public static ZombieShape Of(ZOMBIE _kind)
    {
        switch (_kind)
        {
            case ZOMBIE.zombie_1: return new ZombieShape(0.8f, 1.6f, 0.8f, true, 0x6E8B4E);
            case ZOMBIE.zombie_2: return new ZombieShape(0.8f, 1.65f, 0.82f, true, 0x7A8A6A);
            case ZOMBIE.zombie_3: return new ZombieShape(1.0f, 1.75f, 0.88f, true, 0x5C7048);
            case ZOMBIE.zombie_4: return new ZombieShape(0.75f, 1.6f, 0.8f, true, 0x8A9A5B);
            case ZOMBIE.zombie_5: return new ZombieShape(1.15f, 1.6f, 0.8f, true, 0x6B7B3A);
            case ZOMBIE.zombie_6: return new ZombieShape(0.85f, 1.8f, 0.9f, true, 0x4F6A55);
            case ZOMBIE.dog: return new ZombieShape(1.25f, 0.75f, 0.4f, false, 0x6A5040);
            case ZOMBIE.spdier_blue: return new ZombieShape(1.1f, 0.7f, 0.35f, false, 0x3C5A8C);
            case ZOMBIE.spider_yellow: return new ZombieShape(1.1f, 0.7f, 0.35f, false, 0xC8A032);
            case ZOMBIE.ruoi:
            case ZOMBIE.muoi: return new ZombieShape(0.8f, 0.6f, 0.3f, false, 0x4A4A3A);
            // Kinds without a case of their own land here and get a large body without gear slots.
            default: return new ZombieShape(2.0f, 2.8f, 1.4f, false, 0x5A3A3A);
        }
    }
}
