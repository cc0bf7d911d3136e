using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Where the battlefield sprites are meant to stand, in world units (camera at the origin).</summary>
public static class BattlefieldLayout
{
    /// <summary>The palisade's face; the home and its barricades span about x -8.9 .. -4.3.</summary>
    public const float HomeWallX = -5.9f;
    /// <summary>Backgrounds and frames cover the whole 20 x 11.25 view when centred here.</summary>
    public static readonly Vector2 Background = new(0f, 0f);
    public static readonly Vector2 Home = new(-7.1f, 0f);
    public static readonly Vector2 Metal = new(-5.45f, -0.1f);
    public static readonly Vector2 Thorn = new(-4.85f, -0.15f);
    /// <summary>Fire stages 1..3 (index 0..2); their sprites stand on their bottom edge.</summary>
    public static readonly Vector2[] HomeFire = { new(-7.6f, 1.3f), new(-6.5f, -1.9f), new(-7.8f, -3.7f) };
    public static readonly Vector2 StartTarget = new(3.2f, -1.0f);
    /// <summary>Offset of the target's hit-point bar from the target; the fill sprite's pivot is its left end.</summary>
    public static readonly Vector2 StartTargetBar = new(0f, 2.45f);
    public const int FireFrames = 4;
    public const float FireFrameSeconds = 0.09f;
}
