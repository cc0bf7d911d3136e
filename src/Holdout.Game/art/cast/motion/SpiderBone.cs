namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Part indices of the spiders: body, abdomen, fangs, then femur and tibia of each of eight legs.</summary>
public static class SpiderBone
{
    public const int Root = 0;
    public const int Abdomen = 1;
    public const int Fangs = 2;
    public const int Legs = 8;

    /// <summary>Legs 0-3 are on the far side, 4-7 on the near side, front to back.</summary>
    public static int Femur(int leg) => 3 + leg * 2;
    public static int Tibia(int leg) => 4 + leg * 2;

    public const int Count = 3 + Legs * 2;
}
