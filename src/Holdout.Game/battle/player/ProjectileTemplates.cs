/*
 * Holds the templates from which the player's shots are made, each a Prefab that pairs a name with
 * the function that builds the object. Bullets, slugs and flames share BulletObject, while the
 * rocket, its smoke and the stun bolt assemble their own parts. Draw order hangs on ORDER_SHOT:
 * smoke at 29, shots at 30, the rocket at 31 and the bolt at 32.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// Pooled templates of the player's shots (bullets, shotgun slugs, flames, rockets, rocket
/// smoke), plus the stun gun's bolt.
/// </summary>
public static class ProjectileTemplates
{
    public const int ORDER_SHOT = 30;

    // Templates of the battle pools (see BattlePools).
    public static readonly Prefab Bullet = new("bullet", () => BulletObject("bullet", 42f, null));
    /// <summary>
    /// The null sprite leaves the renderer empty, so a bullet or slug shows nothing until its
    /// picture is set; the gun's own is passed along as sprBullet in WeaponSystems.ChooseWeapon.
    /// </summary>
    public static readonly Prefab ShotgunSlug = new("bullet_of_shotgun", () => BulletObject("bullet_of_shotgun", 34f, null));
    public static readonly Prefab FlameShot = new("bullet_fire", Flame);
    public static readonly Prefab RocketShot = new("bullet_of_bazoka", Rocket);
    /// <summary>The puff that rockets and boss shots leave behind them.</summary>
    public static readonly Prefab RocketSmoke = new("smock_of_bazoka", Smoke);

    static Sprite? Effect(string _name) => Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, _name));

    static GameObject BulletObject(string _name, float _speed, Sprite? _sprite)
    {
        var go = new GameObject(_name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = _sprite;
        sr.sortingOrder = ORDER_SHOT;
        sr.blend = BlendMode.Additive;
        var bullet = go.AddComponent<Bullet>();
        bullet.m_SpriteRenderer = sr;
        bullet.fSpeed = _speed;
        return go;
    }

    static GameObject Flame()
    {
        // Frame 0 gives the flame a picture before the flipbook has run.
        var go = BulletObject("bullet_fire", 13f, Effect(ArtNames.Frame(EffectsArt.Flame, 0)));
        go.AddComponent<BulletFire>();
        var book = go.AddComponent<SpriteFlipbook>();
        book.frames = SpriteFlipbook.Load(ArtNames.Effects, EffectsArt.Flame, EffectsArt.FlameFrames);
        book.framesPerSecond = 14f;
        book.loop = true;
        // Random starting frames keep the flames of one stream from flickering in step.
        book.randomStart = true;
        return go;
    }

    static GameObject Rocket()
    {
        var go = new GameObject("bullet_of_bazoka");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Effect(EffectsArt.Rocket);
        sr.sortingOrder = ORDER_SHOT + 1;
        // The rocket carries BulletBazoka in place of Bullet, so no speed is set on it here.
        go.AddComponent<BulletBazoka>();
        return go;
    }

    static GameObject Smoke()
    {
        var go = new GameObject("smock_of_bazoka");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Effect(ArtNames.Frame(EffectsArt.Smoke, 0));
        sr.sortingOrder = ORDER_SHOT - 1;
        // The scale has to be set before SmockOfBazoka is added: its Awake stores the scale it
        // finds, and each reuse restores that size.
        go.transform.localScale = new Vector3(1.25f, 1.25f, 1f);
        go.AddComponent<SmockOfBazoka>().m_SpriteRenderder = sr;
        return go;
    }

    /// <summary>The stun gun's bolt: a jittering line that alternates two lightning pictures.</summary>
    public static readonly Prefab ElectricBolt = new("ElectricLine", () =>
    {
        var go = new GameObject("ElectricLine");
        var line = go.AddComponent<LineRenderer>();
        line.widthMultiplier = 0.55f;
        line.blend = BlendMode.Additive;
        line.sortingOrder = ORDER_SHOT + 2;
        line.startColor = Color.FromHex(0xCFEFFF);
        line.endColor = Color.white;
        var bolt = go.AddComponent<ElectricLine>();
        bolt.line_renderer = line;
        // The bolt alternates frames 0 and 2 of the lightning; frame 1 is not used here.
        bolt.maThunder1 = Effect(ArtNames.Frame(EffectsArt.Lightning, 0));
        bolt.maThunder2 = Effect(ArtNames.Frame(EffectsArt.Lightning, 2));
        return go;
    });
}
