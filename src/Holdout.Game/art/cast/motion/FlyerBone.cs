/*
 * Fixed part numbers shared by FlyerMotion and the flyer rigs it poses; FlyerMotion also reads the
 * root's height from rig.parts with them.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the flying insects.</summary>
public static class FlyerBone
{
    public const int Root = 0;
    public const int Head = 1;
    public const int Abdomen = 2;
    public const int WingFar = 3;
    public const int WingNear = 4;
    public const int LegFront = 5;
    public const int LegMid = 6;
    public const int LegBack = 7;
    public const int Proboscis = 8;
    public const int Count = 9;
}
