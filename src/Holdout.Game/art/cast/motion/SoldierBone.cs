namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the soldier. Body is the object the hand weapons hang from.</summary>
public static class SoldierBone
{
    public const int Body = 0;
    public const int Root = 1;
    public const int Torso = 2;
    public const int Head = 3;
    public const int LegBackUpper = 4;
    public const int LegBackLower = 5;
    public const int FootBack = 6;
    public const int LegFrontUpper = 7;
    public const int LegFrontLower = 8;
    public const int FootFront = 9;
    public const int Backpack = 10;
    public const int ThrowArmUpper = 11;
    public const int ThrowArmLower = 12;
    public const int ThrowHand = 13;
    public const int ThrowItem = 14;
    public const int Count = 15;
}
