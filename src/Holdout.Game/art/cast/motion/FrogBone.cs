/*
 * Fixed part numbers FrogMotion uses to address the pose; the frog's parts must follow this order,
 * each leg having thigh, shin and foot, and each arm only an upper and a lower part.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the frog boss.</summary>
public static class FrogBone
{
    public const int Root = 0;
    public const int Head = 1;
    public const int Jaw = 2;
    public const int Throat = 3;
    public const int ArmNearUpper = 4;
    public const int ArmNearLower = 5;
    public const int ArmFarUpper = 6;
    public const int ArmFarLower = 7;
    public const int LegNearThigh = 8;
    public const int LegNearShin = 9;
    public const int LegNearFoot = 10;
    public const int LegFarThigh = 11;
    public const int LegFarShin = 12;
    public const int LegFarFoot = 13;
    public const int Count = 14;
}
