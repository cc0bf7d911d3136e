/*
 * Builds templates for pooled effects, each a named Prefab with a delegate that assembles the
 * object in code. For picks a builder by pool kind: Flipbook for frame animations, Decal and
 * FreezeRange for ground marks, FallingGear for knocked-off pieces. The components a builder adds
 * decide how the effect ends, so a new kind needs one that hides it unless other code does. The
 * big bomb's flash stands apart from For: it is a shared static Prefab, which Register files under
 * a resource path and EffectsScene offers to the pool.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Effects;

/// <summary>
/// Pooled effect templates built from the effect sprites and particle recipes. Each one
/// plays when activated and puts itself away when it is over, so the pool can reuse it.
/// </summary>
public static class EffectTemplates
{
    public const string BigBombFlashPath = "Prefabs/Effects/big_bomb_flash";
    /// <summary>
    /// Ground marks draw under effects, and effects under blasts; FallingGear's 20 sits between the
    /// first two.
    /// </summary>
    public const int OrderGroundMark = 5, OrderEffect = 40, OrderBlast = 60;

    /// <summary>Template for a pooled effect kind, or null when the kind is not an effect drawn here.</summary>
    public static Prefab? For(POOLING_OBJECT kind) => kind switch
    {
        POOLING_OBJECT.exploison_bullet => Flipbook("exploison_bullet", EffectsArt.Impact, EffectsArt.ImpactFrames, 28f, OrderEffect, ParticleRecipes.ImpactSparks),
        POOLING_OBJECT.main_exploison => Flipbook("main_exploison", EffectsArt.Explosion, EffectsArt.ExplosionFrames, 16f, OrderBlast, ParticleRecipes.ExplosionEmbers, ParticleRecipes.ExplosionSmoke),
        POOLING_OBJECT.main_exploison_small => Flipbook("main_exploison_small", EffectsArt.ExplosionSmall, EffectsArt.ExplosionSmallFrames, 18f, OrderBlast, ParticleRecipes.ExplosionEmbers),
        POOLING_OBJECT.zombie_blood_exploison => Flipbook("zombie_blood_exploison", EffectsArt.BloodBurst, EffectsArt.BloodBurstFrames, 20f, OrderEffect, ParticleRecipes.BloodDeath),
        POOLING_OBJECT.fire_of_enemies => Flipbook("fire_of_enemies", EffectsArt.BurningFire, EffectsArt.BurningFrames, 11f, OrderEffect),
        POOLING_OBJECT.blood_of_zombie => Decal("blood_of_zombie", EffectsArt.BloodSplat, EffectsArt.BloodSplatVariants, 3f, 1.5f, 0.4f),
        POOLING_OBJECT.freeze_range => FreezeRange(),
        POOLING_OBJECT.remove_item => FallingGear(),
        _ => null,
    };

    /// <summary>The big bomb's flash over the whole field; instantiate it, it removes itself.</summary>
    public static readonly Prefab BigBombFlash = new("WhiteOfBigBom", () =>
    {
        // TheEffectManager reaches this one through the pool, and only when it has no
        // prefabWhiteFlash of its own.
        var go = new GameObject("WhiteOfBigBom");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Effect(EffectsArt.BigBombFlash);
        sr.size = new Vector2(30f, 22f);
        // Above OrderBlast, so the white covers explosions too.
        sr.sortingOrder = 200;
        go.AddComponent<ScreenFlash>().target = sr;
        var debris = go.AddComponent<ParticleBurst>();
        debris.capacity = 40;
        debris.recipe = ParticleRecipes.BigBombDebris;
        return go;
    });

    /// <summary>
    /// Files the flash under its path; it must run before code looks it up there.
    /// </summary>
    public static void Register() => Resources.Register(BigBombFlashPath, BigBombFlash);

    private static Sprite? Effect(string name) => Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, name));

    /// <summary>
    /// The name is more than a label: the loop setting compares it with "fire_of_enemies", so
    /// changing that string would make the fire play once and hide.
    /// </summary>
    private static Prefab Flipbook(string name, string frames, int count, float fps, int order, params ParticleRecipe[] bursts) =>
        new(name, () =>
        {
            var go = new GameObject(name);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sortingOrder = order;
            var flip = go.AddComponent<SpriteFlipbook>();
            flip.frames = SpriteFlipbook.Load(ArtNames.Effects, frames, count);
            flip.framesPerSecond = fps;
            flip.target = sr;
            // Burning loops until its zombie puts it away; the rest play once.
            flip.loop = name == "fire_of_enemies";
            // Only the looping fire starts at a random frame, so several fires need not flicker in
            // step; the others must begin at their first frame.
            flip.randomStart = flip.loop;
            // A one-shot without bursts ends with its last frame. With bursts the flipbook must
            // not hide the object, or particles still flying would vanish with it: main_exploison
            // leaves that to EffectBursts, which waits for frames and particles alike.
            flip.deactivateWhenDone = !flip.loop && bursts.Length == 0;
            if (bursts.Length > 0) go.AddComponent<EffectBursts>().Setup(bursts, flip);
            return go;
        });

    /// <summary>
    /// For blood_of_zombie this means hold 3 s, fade 1.5 s, and a start at 0.4 of the scale that
    /// grows over 0.12 s.
    /// </summary>
    private static Prefab Decal(string name, string variants, int count, float hold, float fade, float grow) => new(name, () =>
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingOrder = OrderGroundMark;
        var d = go.AddComponent<GroundDecal>();
        d.target = sr;
        d.variants = SpriteFlipbook.Load(ArtNames.Effects, variants, count);
        d.holdSeconds = hold;
        d.fadeSeconds = fade;
        d.startScale = grow;
        d.growSeconds = 0.12f;
        return go;
    });

    private static Prefab FreezeRange() => new("freeze_range", () =>
    {
        var go = new GameObject("freeze_range");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingOrder = OrderGroundMark;
        var d = go.AddComponent<GroundDecal>();
        d.target = sr;
        d.variants = new[] { Effect(EffectsArt.FreezeRange) };
        d.holdSeconds = 0.5f;
        d.fadeSeconds = 0.6f;
        d.startScale = 0.3f;
        d.growSeconds = 0.15f;
        var shards = go.AddComponent<ParticleBurst>();
        shards.capacity = 12;
        shards.recipe = ParticleRecipes.IceShatter;
        return go;
    });

    /// <summary>A hat or shield knocked off: RemoveItem puts the piece's sprite on it, GearFall throws it.</summary>
    private static Prefab FallingGear() => new("remove_item", () =>
    {
        var go = new GameObject("remove_item");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingOrder = 20;
        // RemoveItem and GearFall must point at the same renderer, since one gives it the sprite
        // that the other throws.
        go.AddComponent<RemoveItem>().sprItems = sr;
        var fall = go.AddComponent<GearFall>();
        fall.target = sr;
        fall.deactivateWhenDone = true;
        return go;
    });
}
