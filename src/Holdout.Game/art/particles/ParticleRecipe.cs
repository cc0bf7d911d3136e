using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// One short burst of sprite particles, as data. Speeds are world units per second, angles
/// degrees (0 = right, 90 = up), sizes are scale factors of the sprite, gravity pulls down.
/// </summary>
public sealed class ParticleRecipe
{
    public string name = "";
    /// <summary>Sprite names in the Effects group; each particle picks one.</summary>
    public string[] sprites = Array.Empty<string>();
    public int count = 8;
    public float lifeMin = 0.3f, lifeMax = 0.5f;
    public float speedMin = 1f, speedMax = 3f;
    public float direction = 90f, spread = 360f;
    public float gravity;
    /// <summary>Fraction of speed lost per second (0 = none).</summary>
    public float drag;
    /// <summary>Particles start anywhere within this radius of the burst point.</summary>
    public float radius;
    public float sizeStart = 1f, sizeEnd = 1f, sizeJitter = 0.2f;
    public Color colorStart = Color.white, colorMid = Color.white, colorEnd = new(1f, 1f, 1f, 0f);
    public float spinMin, spinMax;
    /// <summary>Turn each sprite to its direction of travel (sparks, streaks).</summary>
    public bool alignToVelocity;
    public bool additive;
    public int sortingOrder = 50;

    public Color ColorAt(float t)
    {
        if (t < 0.5f) return Color.Lerp(colorStart, colorMid, t * 2f);
        return Color.Lerp(colorMid, colorEnd, (t - 0.5f) * 2f);
    }
}
