/*
 * Fixed part numbers that DogMotion hands to the pose and uses to look up rig.parts, so a dog rig
 * must list its parts in this order; Count sits one past the last index.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the four-legged dog.</summary>
public static class DogBone
{
    public const int Root = 0;
    public const int Head = 1;
    public const int Jaw = 2;
    public const int Ear = 3;
    public const int Tail = 4;
    public const int FrontNearUpper = 5;
    public const int FrontNearLower = 6;
    public const int FrontFarUpper = 7;
    public const int FrontFarLower = 8;
    public const int BackNearUpper = 9;
    public const int BackNearLower = 10;
    public const int BackFarUpper = 11;
    public const int BackFarLower = 12;
    public const int HatSlot = 13;
    public const int Count = 14;
}
