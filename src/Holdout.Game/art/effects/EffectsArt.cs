/*
 * Fills an ArtLibrary with the effect pictures: for each one a name, a size, a pivot and a
 * callback that paints it. AddTo does all the registering, with AddTracers for the weapon tracers;
 * most callbacks go to the painter classes, while the flame puff and a few small shapes are
 * painted here. The constants serve as names and frame counts for both registration and lookup.
 * Sizes are given twice, to the library and to the painter, and the two have to agree.
 */
using Holdout.Engine;

namespace Holdout.Game.Art.Effects;

/// <summary>
/// Registers the effect pictures. Names follow the pool keys where an effect has one
/// (e.g. "main_exploison_0".."_7"); tracers are "bullet_" + weapon member name.
/// </summary>
public static class EffectsArt
{
    /// <summary>
    /// These strings are the registered names themselves, so their spelling is part of the key:
    /// changing a letter here changes what a lookup has to ask for.
    /// </summary>
    public const string MuzzleFlash = "muzzle_flash";
    public const int MuzzleFrames = 3;
    public const string Impact = "exploison_bullet";
    public const int ImpactFrames = 5;
    public const string ShotgunPellet = "bullet_of_shotgun";
    public const string Spark = "spark";
    public const string Flame = "bullet_fire";
    public const int FlameFrames = 4;
    public const string Lightning = "lightning";
    public const int LightningFrames = 4;
    public const string StunBall = "bullet_stun_gun";
    public const string Rocket = "bullet_of_bazoka";
    public const string Smoke = "smock_of_bazoka";
    /// <summary>
    /// Variants are separate pictures told apart by number, not steps of an animation, so they are
    /// added one by one with a name from ArtNames.Frame.
    /// </summary>
    public const int SmokeVariants = 3;
    public const string BloodSplat = "blood_of_zombie";
    public const int BloodSplatVariants = 4;
    public const string BloodBurst = "zombie_blood_exploison";
    public const int BloodBurstFrames = 6;
    public const string BloodDrop = "blood_drop";
    public const string Explosion = "main_exploison";
    public const int ExplosionFrames = 8;
    public const string ExplosionSmall = "main_exploison_small";
    public const int ExplosionSmallFrames = 6;
    public const string BigBombFlash = "big_bomb_flash";
    public const string Scorch = "scorch";
    public const string IceBlock = "effect_freeze";
    public const string IceShard = "ice_shard";
    public const string FreezeRange = "freeze_range";
    public const string PoisonCloud = "support_poison";
    public const int PoisonFrames = 4;
    public const string BurningFire = "fire_of_enemies";
    public const int BurningFrames = 4;
    public const string Ember = "ember";
    public const string SoftDot = "soft_dot";
    public const string Shadow = "shadow";
    public const string ZombieSpit = "bullet_of_zombie";
    public const string ZombieStone = "bullet_bezier_of_zombie";

    /// <summary>Tracer sprite of a hand weapon, by its member name.</summary>
    public static string Tracer(string weapon) => "bullet_" + weapon;

    /// <summary>
    /// AddTracers goes through this list. "bazoka" and "firegun" are left out because AddTo
    /// registers their tracer names with other pictures; listing them here too would add the same
    /// name twice.
    /// </summary>
    public static readonly string[] TracerWeapons = { "colt_python", "shotgun", "shotgun2barrel", "fn_p90", "ak47", "m16", "m134" };

    /// <summary>Digit sprite in group Digits: '0'..'9' and '-' ("digit_minus").</summary>
    public static string Digit(char ch) => ch == '-' ? "digit_minus" : "digit_" + ch;

    public static void AddTo(ArtLibrary lib)
    {
        const string g = ArtNames.Effects;
        // After the size come the pivot's fractions of width and height. Here the pivot is the
        // middle of the left edge, so the flash extends to the right from the point where it is
        // placed.
        lib.AddFrames(g, MuzzleFlash, MuzzleFrames, 72, 44, 0f, 0.5f, (c, f) => ShotPainter.MuzzleFlash(c, f, 72, 44));
        AddTracers(lib);
        // The pivot sits near the right end, so most of the picture trails behind the pellet's
        // position.
        lib.Add(g, ShotgunPellet, 22, 8, 0.8f, 0.5f, c => ShotPainter.Pellet(c, 22, 8));
        lib.Add(g, Spark, 20, 6, 0.5f, 0.5f, c => ShotPainter.Spark(c, 20, 6));
        // The same count goes to the library and the painter, which needs it to know how far along
        // a frame is.
        lib.AddFrames(g, Impact, ImpactFrames, 56, 56, 0.5f, 0.5f, (c, f) => ShotPainter.Impact(c, f, ImpactFrames, 56));
        // FlamePuff takes no count: the frame only picks a seed, so these are four flickering
        // versions of one flame, in no particular progression.
        lib.AddFrames(g, Flame, FlameFrames, 56, 56, 0.5f, 0.5f, (c, f) => FlamePuff(c, f, 56));
        lib.AddFrames(g, Lightning, LightningFrames, 256, 48, 0f, 0.5f, (c, f) => ShotPainter.Lightning(c, f, 256, 48));
        lib.Add(g, StunBall, 40, 40, 0.5f, 0.5f, c => ShotPainter.StunBall(c, 40));
        lib.Add(g, Rocket, 56, 22, 0.7f, 0.5f, c => ShotPainter.Rocket(c, 56, 22));
        // Every weapon has a "bullet_" sprite; these two point at the flame puff and the rocket.
        lib.Add(g, Tracer("bazoka"), 56, 22, 0.7f, 0.5f, c => ShotPainter.Rocket(c, 56, 22));
        // A single still picture, so it always uses the flame's frame 0.
        lib.Add(g, Tracer("firegun"), 56, 56, 0.5f, 0.5f, c => FlamePuff(c, 0, 56));
        for (int i = 0; i < SmokeVariants; i++)
        {
            // A for loop has one variable for all its passes, so a callback that captured i and
            // ran after the loop would see 3. The copy gives each callback its own number.
            int v = i;
            lib.Add(g, ArtNames.Frame(Smoke, v), 48, 48, 0.5f, 0.5f, c => ShotPainter.SmokePuff(c, v, 48, Color.FromHex(0xB9B4AE)));
        }
        for (int i = 0; i < BloodSplatVariants; i++)
        {
            // Copied for the same reason as above; here the number also selects the splat's seed.
            int v = i;
            lib.Add(g, ArtNames.Frame(BloodSplat, v), 72, 36, 0.5f, 0.5f, c => BloodPainter.Splat(c, v, 72, 36));
        }
        lib.AddFrames(g, BloodBurst, BloodBurstFrames, 112, 112, 0.5f, 0.5f, (c, f) => BloodPainter.Burst(c, f, BloodBurstFrames, 112));
        lib.Add(g, BloodDrop, 12, 12, 0.5f, 0.5f, c => BloodPainter.Drop(c, 12));
        // Pivot height counts from the bottom: 0.45 matches the blast centre, which Frame puts at
        // 0.55 of the size from the top. Moving one means moving the other.
        lib.AddFrames(g, Explosion, ExplosionFrames, 208, 208, 0.5f, 0.45f, (c, f) => ExplosionPainter.Frame(c, f, ExplosionFrames, 208, 1));
        // Its own seed gives the small blast different lumps. Frame uses the seed and the next
        // two, so 1 and 9 share none.
        lib.AddFrames(g, ExplosionSmall, ExplosionSmallFrames, 112, 112, 0.5f, 0.45f, (c, f) => ExplosionPainter.Frame(c, f, ExplosionSmallFrames, 112, 9));
        lib.Add(g, BigBombFlash, 256, 256, 0.5f, 0.5f, c => ExplosionPainter.BigFlash(c, 256));
        lib.Add(g, Scorch, 120, 48, 0.5f, 0.5f, c => ExplosionPainter.Scorch(c, 120, 48));
        // The pivot lies just above the bottom edge, so the block stands on the point where it is
        // placed.
        lib.Add(g, IceBlock, 104, 132, 0.5f, 0.03f, c => FrostPainter.IceBlock(c, 104, 132));
        lib.Add(g, IceShard, 12, 18, 0.5f, 0.5f, c => FrostPainter.Shard(c, 12, 18));
        lib.Add(g, FreezeRange, 288, 144, 0.5f, 0.5f, c => FrostPainter.FreezeRange(c, 288, 144));
        lib.AddFrames(g, PoisonCloud, PoisonFrames, 224, 144, 0.5f, 0.5f, (c, f) => FrostPainter.PoisonCloud(c, f, PoisonFrames, 224, 144));
        // The fraction divides by the count and not by the count less one: it runs 0, 0.25, 0.5,
        // 0.75, so the loop goes back to 0 without showing the same moment twice. Without the
        // cast, integer division would give 0 for every frame.
        lib.AddFrames(g, BurningFire, BurningFrames, 72, 96, 0.5f, 0.05f,
            (c, f) => FirePainter.Blaze(c, 36, 92, 56, 80, 71, f / (float)BurningFrames));
        lib.Add(g, Ember, 10, 10, 0.5f, 0.5f, c => { c.Glow(VectorPath.Circle(5, 5, 2), ArtPalette.Fire, 2.5f); c.FillCircle(5, 5, 2, ArtPalette.FireHot); });
        lib.Add(g, SoftDot, 32, 32, 0.5f, 0.5f, c => ShotPainter.SoftDot(c, 32));
        // The ellipse leaves 8 pixels free at the sides and 6 above and below, which is room for
        // the soft edge of 5.
        lib.Add(g, Shadow, 96, 32, 0.5f, 0.5f, c => c.FillSoft(VectorPath.Ellipse(48, 16, 40, 10), new Color(0, 0, 0, 0.5f), 5));
        lib.Add(g, ZombieSpit, 28, 28, 0.5f, 0.5f, c =>
        {
            c.Glow(VectorPath.Circle(14, 14, 7), ArtColor.Alpha(ArtPalette.Poison, 0.7f), 4);
            c.OutlinedShape(VectorPath.Circle(14, 14, 7), ArtPalette.Poison, ShapeStyle.Small);
        });
        lib.Add(g, ZombieStone, 28, 28, 0.5f, 0.5f, c =>
        {
            // Created inside the callback, so each painting starts from the same seed and gives
            // the same stone.
            var r = new ArtRandom(3);
            var p = new VectorPath();
            for (int i = 0; i < 7; i++)
            {
                // Seven corners at even angles with a radius of 8 to 11 make an uneven stone; at
                // most 11 from the centre at 14, it keeps 3 pixels free for the outline.
                float a = i * MathF.PI * 2 / 7, rr = r.Range(8, 11);
                if (i == 0) p.MoveTo(14 + MathF.Cos(a) * rr, 14 + MathF.Sin(a) * rr); else p.LineTo(14 + MathF.Cos(a) * rr, 14 + MathF.Sin(a) * rr);
            }
            c.OutlinedShape(p.Close(), ArtPalette.Stone);
        });
        foreach (char ch in DigitPainter.Glyphs)
        {
            char d = ch;
            // Digits go into a group of their own, and the cell size comes from DigitPainter
            // because its strokes are laid out for exactly that cell.
            lib.Add(ArtNames.Digits, Digit(d), DigitPainter.Width, DigitPainter.Height, 0.5f, 0.5f, c => DigitPainter.Draw(c, d));
        }
    }

    /// <summary>
    /// Picks length, thickness and glow by weapon name, then registers one tracer each. A name
    /// without a case gets the last row; in the present list that is m134. The values are declared
    /// inside the loop, so each callback keeps its own set.
    /// </summary>
    private static void AddTracers(ArtLibrary lib)
    {
        var yellow = Color.FromHex(0xFFD35A);
        foreach (var w in TracerWeapons)
        {
            (int len, int thick, Color glow) = w switch
            {
                "colt_python" => (44, 10, yellow),
                "shotgun" or "shotgun2barrel" => (26, 9, ArtPalette.Fire),
                "fn_p90" => (40, 8, Color.FromHex(0xFFE27A)),
                "ak47" => (60, 9, Color.FromHex(0xFFB347)),
                "m16" => (56, 8, Color.FromHex(0xFFF08A)),
                _ => (48, 7, Color.FromHex(0xFFC94A)),
            };
            lib.Add(ArtNames.Effects, Tracer(w), len, thick, 0.8f, 0.5f, c => ShotPainter.Tracer(c, len, thick, glow, Color.white));
        }
    }

    /// <summary>A gout of flame flying right: hot head, tongues trailing behind it.</summary>
    private static void FlamePuff(VectorCanvas c, int frame, float size)
    {
        // Seeded by frame, so the tongues differ between frames while each frame paints the same
        // way every time.
        var rnd = new ArtRandom(50 + frame);
        var outer = new VectorPath();
        var mid = new VectorPath();
        var core = new VectorPath();
        c.Save();
        // The turn is made around the head's position, so the shift has to come before it; the
        // other way round, the head would be moved along turned axes.
        c.Translate(size * 0.72f, size * 0.5f);
        // Local "up" points left after this turn, so the tongues trail behind the head.
        c.Rotate(-90);
        for (int i = 0; i < 3; i++)
        {
            float off = (i - 1) * size * 0.15f;
            // The middle tongue is the longest: at size 56 it reaches at most 0.62 * 1.05 * 56 =
            // 36.5, which fits to the left of the head at 40.3.
            float h = size * (i == 1 ? 0.62f : 0.42f) * rnd.Range(0.85f, 1.05f);
            float w = size * (i == 1 ? 0.34f : 0.24f);
            float sway = rnd.Range(-4f, 4f);
            outer.AddPath(FirePainter.Tongue(off, size * 0.08f, w, h, sway));
            // The inner layers reuse the outer tongue's offset and sway, scaled down, so they bend
            // with it and stay nested instead of breaking out at the side.
            mid.AddPath(FirePainter.Tongue(off, size * 0.06f, w * 0.66f, h * 0.72f, sway * 0.7f));
            core.AddPath(FirePainter.Tongue(off * 0.5f, size * 0.05f, w * 0.36f, h * 0.45f, sway * 0.5f));
        }
        c.Glow(outer, ArtColor.Alpha(ArtPalette.Fire, 0.7f), size * 0.08f);
        // Stroked before the fill, which then hides the inner half of the line and leaves a rim of
        // about 1.25.
        c.Stroke(outer, Color.FromHex(0x7A1E10), 2.5f);
        c.Fill(outer, ArtPalette.FireDeep);
        c.Fill(mid, ArtPalette.Fire);
        c.Fill(core, ArtPalette.FireHot);
        c.Restore();
        // Painted after Restore, so these are plain canvas coordinates again; 0.7 puts the bright
        // spot on the head.
        c.FillSoft(VectorPath.Circle(size * 0.7f, size * 0.5f, size * 0.1f), Color.FromHex(0xFFF6C8), 2f);
    }
}
