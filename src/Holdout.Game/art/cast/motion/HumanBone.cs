/*
 * Fixed part numbers for the two-legged skeleton, used by HumanMotion and BossMotion to address
 * the pose and the rig. Count is also the index BossMotion takes for its prop, so adding a part
 * here moves the prop's index too, and boss rigs must place it to match.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the two-legged skeleton (walkers and the brute bosses).</summary>
public static class HumanBone
{
    public const int Root = 0;
    public const int Torso = 1;
    public const int Head = 2;
    public const int Jaw = 3;
    public const int ArmBackUpper = 4;
    public const int ArmBackLower = 5;
    public const int HandBack = 6;
    public const int ArmFrontUpper = 7;
    public const int ArmFrontLower = 8;
    public const int HandFront = 9;
    public const int LegBackUpper = 10;
    public const int LegBackLower = 11;
    public const int FootBack = 12;
    public const int LegFrontUpper = 13;
    public const int LegFrontLower = 14;
    public const int FootFront = 15;
    public const int HatSlot = 16;
    public const int WeaponSlot = 17;
    public const int ShieldSlot = 18;
    /// <summary>First index free for kind-specific extras.</summary>
    public const int Count = 19;
}
