using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Effects;

/// <summary>
/// Effect looks the art's pooled templates leave to the battle: the ice block on a frozen
/// zombie, the poison cloud, the stun gun's flash, and the boss's death (burst, blast, pool).
/// </summary>
public static class BattleEffectTemplates
{
    public const int ORDER_ICE = 14;
    public const int ORDER_CLOUD = 35;
    public const int ORDER_FLASH = 62;

    // The block is drawn standing on its foot; the zombie hangs it on its body's middle, so the
    // battle uses the same picture centred and a little smaller.
    public const float ICE_SIZE = 0.85f;
    [ProcessWide] static Sprite? s_ice;

    static Sprite? CentredIce()
    {
        Sprite? drawn = Effect(EffectsArt.IceBlock);
        if (drawn == null) return null;
        if (s_ice != null && ReferenceEquals(s_ice.texture, drawn.texture)) return s_ice;
        s_ice = new Sprite(drawn.texture, drawn.rect, new Vector2(0.5f, 0.5f), drawn.pixelsPerUnit / ICE_SIZE, "effect_freeze_centred");
        return s_ice;
    }

    public static Prefab Ice() => new("effect_freeze", () =>
    {
        var go = new GameObject("effect_freeze");
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sprite = CentredIce();
        look.color = new Color(1f, 1f, 1f, 0.85f);
        look.sortingOrder = ORDER_ICE;
        return go;
    });

    /// <summary>The floating damage number in painted digits.</summary>
    public static Prefab DamageNumber() => new("text_blood", () =>
    {
        var go = new GameObject("text_blood");
        go.transform.localScale = new Vector3(0.75f, 0.75f, 1f);
        DamageDigits digits = go.AddComponent<DamageDigits>();
        go.AddComponent<TextValue>().m_Digits = digits;
        return go;
    });

    public static readonly Prefab PoisonCloud = new("PoisonCloud", () =>
    {
        var go = new GameObject("PoisonCloud");
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sortingOrder = ORDER_CLOUD;
        look.color = new Color(1f, 1f, 1f, 0.8f);
        go.transform.localScale = new Vector3(1.6f, 1.6f, 1f);
        SpriteFlipbook flip = go.AddComponent<SpriteFlipbook>();
        flip.frames = SpriteFlipbook.Load(ArtNames.Effects, EffectsArt.PoisonCloud, EffectsArt.PoisonFrames);
        flip.framesPerSecond = 6f;
        flip.loop = true;
        flip.target = look;
        ParticleBurst bubbles = go.AddComponent<ParticleBurst>();
        bubbles.capacity = 10;
        bubbles.recipe = ParticleRecipes.PoisonBubbles;
        go.AddComponent<TimeLife>().fTimeLife = 3f;
        return go;
    });

    public static readonly Prefab LightningFlash = new("LightningFlash", () =>
    {
        var go = new GameObject("LightningFlash");
        SpriteRenderer look = go.AddComponent<SpriteRenderer>();
        look.sortingOrder = ORDER_FLASH;
        SpriteFlipbook flip = go.AddComponent<SpriteFlipbook>();
        flip.frames = SpriteFlipbook.Load(ArtNames.Effects, EffectsArt.Lightning, EffectsArt.LightningFrames);
        flip.framesPerSecond = 20f;
        flip.loop = true;
        flip.target = look;
        go.AddComponent<Spin>().fDegreesPerSecond = 720f;
        go.AddComponent<TimeLife>().fTimeLife = 0.2f;
        return go;
    });

    /// <summary>The big bomb's white flash with its burst of debris, made once and shown again for every bomb.</summary>
    public static readonly Prefab BigBombFlash = new("WhiteOfBigBom", () =>
    {
        var go = new GameObject("WhiteOfBigBom");
        SpriteRenderer white = go.AddComponent<SpriteRenderer>();
        white.sprite = Effect(EffectsArt.BigBombFlash);
        // Wide enough to cover the whole field from wherever the bomb lands.
        white.size = new Vector2(52f, 34f);
        white.sortingOrder = 200;
        go.AddComponent<FlashFade>().m_Sprite = white;
        ParticleBurst debris = go.AddComponent<ParticleBurst>();
        debris.capacity = 40;
        debris.recipe = ParticleRecipes.BigBombDebris;
        return go;
    });

    public static readonly Prefab BigBlood = new("EffectBigBlood", () =>
    {
        var go = new GameObject("EffectBigBlood");
        go.AddComponent<EffectBigBlood>().NumberOfBlood = 6;
        return go;
    });

    /// <summary>The boss's last blast: the art's explosion, three times the size, gone after its show.</summary>
    public static readonly Prefab BossExplosion = Wrapped("ExplosionBoss", POOLING_OBJECT.main_exploison, 3f, 2f);

    /// <summary>The pool of blood a boss leaves.</summary>
    public static readonly Prefab BossBlood = Wrapped("BloodBoss", POOLING_OBJECT.blood_of_zombie, 3f, 6f);

    // An art effect made for a pool, used once: it hides itself when done, the holder goes later.
    static Prefab Wrapped(string _name, POOLING_OBJECT _art, float _scale, float _life) => new(_name, () =>
    {
        var go = new GameObject(_name);
        Prefab? inner = EffectTemplates.For(_art);
        if (inner != null)
        {
            GameObject look = EngineObject.Instantiate(inner, go.transform);
            look.transform.localScale = new Vector3(_scale, _scale, 1f);
        }
        TimeLife life = go.AddComponent<TimeLife>();
        life.eType = TYPE.Destroy;
        life.fTimeLife = _life;
        return go;
    });

    static Sprite? Effect(string _name) => Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, _name));
}
