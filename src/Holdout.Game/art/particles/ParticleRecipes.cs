/*
 * Holds the tuned particle bursts as shared static data: no code here spawns or moves a particle.
 * A field left out of an initializer keeps the ParticleRecipe default, for example gravity 0,
 * sortingOrder 50 and white start and middle colours. Static fields are set in the order written,
 * so the shared colours must stay above the recipes and All below them. The recipes have public
 * mutable fields, so a change made to one at run time reaches all code that uses it.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>The game's particle bursts. Sprites come from <see cref="EffectsArt"/>.</summary>
public static class ParticleRecipes
{
    /// <summary>
    /// ColorAt blends start to middle over the first half of life and middle to end over the
    /// second. With this trio a spark is pure Orange at half life, and at t = 0.75 its alpha is
    /// 0.45, halfway from 0.9 to 0.
    /// </summary>
    private static readonly Color HotWhite = new(1f, 0.98f, 0.85f, 1f);
    private static readonly Color Orange = new(1f, 0.55f, 0.12f, 0.9f);
    /// <summary>
    /// Keeps an orange hue at alpha 0, so sparks redden as they vanish instead of passing through
    /// grey or white.
    /// </summary>
    private static readonly Color OrangeOut = new(0.9f, 0.3f, 0.05f, 0f);

    /// <summary>
    /// Without gravity or drag a spark flies straight: from 5 × 0.06 = 0.3 to 9 × 0.14 = 1.26 world
    /// units before it dies.
    /// </summary>
    public static readonly ParticleRecipe MuzzleSparks = new()
    {
        name = "muzzle_sparks", sprites = new[] { EffectsArt.Spark }, count = 5,
        lifeMin = 0.06f, lifeMax = 0.14f, speedMin = 5f, speedMax = 9f, direction = 0f, spread = 35f,
        sizeStart = 0.9f, sizeEnd = 0.3f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut,
        alignToVelocity = true, additive = true,
    };

    /// <summary>
    /// The full 360 degree spread makes the inherited direction of 90 irrelevant.
    /// </summary>
    public static readonly ParticleRecipe ImpactSparks = new()
    {
        name = "impact_sparks", sprites = new[] { EffectsArt.Spark }, count = 7,
        lifeMin = 0.12f, lifeMax = 0.28f, speedMin = 2.5f, speedMax = 6f, spread = 360f, gravity = 8f, drag = 2f,
        sizeStart = 0.8f, sizeEnd = 0.25f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut,
        alignToVelocity = true, additive = true,
    };

    public static readonly ParticleRecipe ShotgunSparks = new()
    {
        name = "shotgun_sparks", sprites = new[] { EffectsArt.Spark, EffectsArt.Ember }, count = 12,
        lifeMin = 0.15f, lifeMax = 0.35f, speedMin = 3f, speedMax = 8f, spread = 360f, gravity = 9f, drag = 2.5f, radius = 0.2f,
        sizeStart = 1f, sizeEnd = 0.3f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut,
        alignToVelocity = true, additive = true,
    };

    /// <summary>
    /// Start and middle are both opaque white, so drops stay solid for half their life and then
    /// fade; at t = 0.75 alpha is 0.5.
    /// </summary>
    public static readonly ParticleRecipe BloodHit = new()
    {
        name = "blood_hit", sprites = new[] { EffectsArt.BloodDrop }, count = 7,
        lifeMin = 0.3f, lifeMax = 0.55f, speedMin = 1.5f, speedMax = 4f, direction = 70f, spread = 120f, gravity = 14f,
        sizeStart = 1.1f, sizeEnd = 0.6f, colorStart = Color.white, colorMid = Color.white, colorEnd = new(1f, 1f, 1f, 0f),
        sortingOrder = 45,
    };

    public static readonly ParticleRecipe BloodDeath = new()
    {
        name = "blood_death", sprites = new[] { EffectsArt.BloodDrop }, count = 18,
        lifeMin = 0.4f, lifeMax = 0.8f, speedMin = 2f, speedMax = 6f, direction = 90f, spread = 160f, gravity = 16f, radius = 0.25f,
        sizeStart = 1.5f, sizeEnd = 0.7f, sizeJitter = 0.4f, colorStart = Color.white, colorMid = Color.white, colorEnd = new(1f, 1f, 1f, 0f),
        sortingOrder = 45,
    };

    /// <summary>
    /// Order 60 is above the smoke's 55, which keeps the two halves of an explosion in a fixed
    /// order.
    /// </summary>
    public static readonly ParticleRecipe ExplosionEmbers = new()
    {
        name = "explosion_embers", sprites = new[] { EffectsArt.Ember, EffectsArt.Spark }, count = 16,
        lifeMin = 0.35f, lifeMax = 0.8f, speedMin = 3f, speedMax = 9f, spread = 360f, gravity = 6f, drag = 1.5f, radius = 0.3f,
        sizeStart = 1.4f, sizeEnd = 0.4f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut,
        alignToVelocity = true, additive = true, sortingOrder = 60,
    };

    /// <summary>
    /// Gravity pulls down, so the negative value makes the smoke rise. It more than doubles in size
    /// (1.2 to 2.8) while alpha drops from 0.85 through 0.6 to 0.
    /// </summary>
    public static readonly ParticleRecipe ExplosionSmoke = new()
    {
        name = "explosion_smoke", sprites = Frames(EffectsArt.Smoke, EffectsArt.SmokeVariants), count = 8,
        lifeMin = 0.8f, lifeMax = 1.4f, speedMin = 0.4f, speedMax = 1.6f, direction = 90f, spread = 200f, gravity = -0.6f, drag = 1.2f, radius = 0.4f,
        sizeStart = 1.2f, sizeEnd = 2.8f, colorStart = new(0.45f, 0.42f, 0.4f, 0.85f), colorMid = new(0.5f, 0.5f, 0.5f, 0.6f), colorEnd = new(0.55f, 0.55f, 0.55f, 0f),
        spinMin = -40f, spinMax = 40f, sortingOrder = 55,
    };

    /// <summary>
    /// Order 40 is the lowest in the set, below the blood at 45 and the default 50.
    /// </summary>
    public static readonly ParticleRecipe RocketTrail = new()
    {
        name = "rocket_trail", sprites = Frames(EffectsArt.Smoke, EffectsArt.SmokeVariants), count = 2,
        lifeMin = 0.45f, lifeMax = 0.75f, speedMin = 0.1f, speedMax = 0.5f, direction = 90f, spread = 120f, gravity = -0.5f, radius = 0.05f,
        sizeStart = 0.4f, sizeEnd = 1.3f, colorStart = new(0.85f, 0.82f, 0.78f, 0.8f), colorMid = new(0.7f, 0.7f, 0.7f, 0.5f), colorEnd = new(0.6f, 0.6f, 0.6f, 0f),
        spinMin = -60f, spinMax = 60f, sortingOrder = 40,
    };

    /// <summary>
    /// Start and middle colours stay at the white default. The spin range is symmetric around zero,
    /// so shards turn either way.
    /// </summary>
    public static readonly ParticleRecipe IceShatter = new()
    {
        name = "ice_shatter", sprites = new[] { EffectsArt.IceShard }, count = 10,
        lifeMin = 0.4f, lifeMax = 0.7f, speedMin = 2f, speedMax = 5f, direction = 90f, spread = 220f, gravity = 12f, radius = 0.3f,
        sizeStart = 1.2f, sizeEnd = 0.8f, spinMin = -360f, spinMax = 360f, colorEnd = new(1f, 1f, 1f, 0f),
    };

    /// <summary>
    /// The start colour has alpha 0, so bubbles fade in as well as out: alpha is 0.35 at t = 0.25,
    /// peaks at 0.7 at half life, then returns to 0.
    /// </summary>
    public static readonly ParticleRecipe PoisonBubbles = new()
    {
        name = "poison_bubbles", sprites = new[] { EffectsArt.SoftDot }, count = 10,
        lifeMin = 0.8f, lifeMax = 1.4f, speedMin = 0.3f, speedMax = 0.9f, direction = 90f, spread = 50f, radius = 1.2f,
        sizeStart = 0.3f, sizeEnd = 0.7f, colorStart = new(0.6f, 0.9f, 0.25f, 0f), colorMid = new(0.6f, 0.9f, 0.25f, 0.7f), colorEnd = new(0.4f, 0.7f, 0.15f, 0f),
        additive = true,
    };

    public static readonly ParticleRecipe BurningEmbers = new()
    {
        name = "burning_embers", sprites = new[] { EffectsArt.Ember }, count = 4,
        lifeMin = 0.4f, lifeMax = 0.8f, speedMin = 0.6f, speedMax = 1.4f, direction = 90f, spread = 40f, radius = 0.25f,
        sizeStart = 1f, sizeEnd = 0.3f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut, additive = true,
    };

    /// <summary>
    /// Order 70 is the highest in the set, above the ordinary explosion's embers and smoke.
    /// </summary>
    public static readonly ParticleRecipe BigBombDebris = new()
    {
        name = "big_bomb_debris", sprites = new[] { EffectsArt.Ember, EffectsArt.Spark }, count = 36,
        lifeMin = 0.5f, lifeMax = 1.1f, speedMin = 4f, speedMax = 13f, spread = 360f, gravity = 7f, drag = 1.2f, radius = 1f,
        sizeStart = 2f, sizeEnd = 0.5f, colorStart = HotWhite, colorMid = Orange, colorEnd = OrangeOut,
        alignToVelocity = true, additive = true, sortingOrder = 70,
    };

    /// <summary>
    /// Kept by hand: a new recipe is missing from this list until it is added here. Placed above
    /// the recipes, the array would capture nulls.
    /// </summary>
    public static readonly ParticleRecipe[] All =
    {
        MuzzleSparks, ImpactSparks, ShotgunSparks, BloodHit, BloodDeath, ExplosionEmbers, ExplosionSmoke,
        RocketTrail, IceShatter, PoisonBubbles, BurningEmbers, BigBombDebris,
    };

    /// <summary>
    /// Builds the names of numbered variants from index 0 to count - 1, so a count of 3 gives
    /// frames 0, 1 and 2. A count of 0 gives an empty array.
    /// </summary>
    private static string[] Frames(string name, int count)
    {
        var a = new string[count];
        for (int i = 0; i < count; i++) a[i] = ArtNames.Frame(name, i);
        return a;
    }
}
