/*
 * Draws the wearable hats, weapons and shields, and hands out their sprites by name. The drawings
 * are built once, on first request, and kept in a shared list. Sprites live in a separate cache
 * that is filled either by registering one directly or by loading it from resources when it is
 * first asked for. An enum member's name is the key throughout, so the list, the cache and the
 * resource files must agree on its exact spelling and case. One lock guards both shared fields.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// Hats, melee weapons and shields the walkers can wear, one picture per member (the "none"
/// members have none). Hats sit on a 0.24 head centred at the pivot; weapons are held at the
/// pivot and point forward; shields are held at their centre. Sprites register as
/// "Sprites/Gear/&lt;member&gt;".
/// </summary>
public static class GearArt
{
    /// <summary>
    /// Held for each read or write of the two fields below. It is re-entrant, so a thread that
    /// already holds it may call All or Sprite again.
    /// </summary>
    static readonly object s_lock = new();
    [ProcessWide] static List<(string name, PartArt art)>? s_all;
    /// <summary>
    /// Ordinal comparison makes case matter, and the enum mixes both styles: weapon_GayGo but
    /// Weapon_Cole.
    /// </summary>
    [ProcessWide] static readonly Dictionary<string, Sprite> s_sprites = new(StringComparer.Ordinal);

    /// <summary>
    /// Returns the same list object on each call, and callers walk it outside the lock, so it must
    /// not be changed once built.
    /// </summary>
    public static List<(string name, PartArt art)> All()
    {
        lock (s_lock)
        {
            if (s_all != null) return s_all;
            // Gear has no rig to take a facing from, so all pieces are drawn with a fixed facing
            // of -1.
            var p = new Pen(-1f);
            // Keys use nameof, so they follow a renamed member and equal the ToString result that
            // Hat, Weapon and Shield look up. The name literal inside each drawing method does not
            // follow and has to be edited by hand. A new member needs an entry here before Art can
            // find it.
            s_all = new List<(string, PartArt)>
            {
                (nameof(HAT_OF_ZOMBIE.Hat_Ong), Bucket(p)),
                (nameof(HAT_OF_ZOMBIE.Hat_MuBaoHiem), BikeHelmet(p)),
                (nameof(HAT_OF_ZOMBIE.Hat_MuThep), SteelHelmet(p)),
                (nameof(HAT_OF_ZOMBIE.Hat_MuPhot), Fedora(p)),
                (nameof(HAT_OF_ZOMBIE.Hat_MatNaGo), WoodMask(p)),
                (nameof(HAT_OF_ZOMBIE.Hat_Viking), Viking(p)),
                (nameof(WEAPON_OF_ZOMBIE.weapon_GayGo), Stick(p)),
                (nameof(WEAPON_OF_ZOMBIE.Weapon_ChuyThep), SteelMace(p)),
                (nameof(WEAPON_OF_ZOMBIE.Weapon_ChuyGo), NailClub(p)),
                (nameof(WEAPON_OF_ZOMBIE.Weapon_Cole), Wrench(p)),
                (nameof(SHIELD_OF_ZOMBIE.shield_wood), WoodShield(p)),
                (nameof(SHIELD_OF_ZOMBIE.shield_steel), SteelShield(p)),
            };
            return s_all;
        }
    }

    /// <summary>
    /// Searches the list in order and returns null for an unknown name, including the "none"
    /// members. The first call pays for drawing the whole set.
    /// </summary>
    public static PartArt? Art(string name)
    {
        foreach (var (n, a) in All()) if (n == name) return a;
        return null;
    }

    /// <summary>
    /// Replaces an earlier sprite of the same name. Once set, the entry is found before any
    /// resource is loaded.
    /// </summary>
    public static void SetSprite(string name, Sprite s) { lock (s_lock) s_sprites[name] = s; }

    /// <summary>
    /// Looks in the cache first, then loads from resources while still holding the lock.
    /// </summary>
    public static Sprite? Sprite(string name)
    {
        lock (s_lock)
        {
            if (s_sprites.TryGetValue(name, out var s)) return s;
            var found = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Gear, name));
            // Only a successful load is stored. A miss returns null and is tried again on the next
            // call, so a sprite that becomes available later is still picked up.
            if (found != null) s_sprites[name] = found;
            return found;
        }
    }

    /// <summary>
    /// The "none" member gives null before any lookup, so an empty slot never causes a resource
    /// load. Callers must also expect null when the sprite cannot be found.
    /// </summary>
    public static Sprite? Hat(HAT_OF_ZOMBIE h) => h == HAT_OF_ZOMBIE.NO_HAT ? null : Sprite(h.ToString());
    public static Sprite? Weapon(WEAPON_OF_ZOMBIE w) => w == WEAPON_OF_ZOMBIE.NO_WEAPON ? null : Sprite(w.ToString());
    public static Sprite? Shield(SHIELD_OF_ZOMBIE s) => s == SHIELD_OF_ZOMBIE.NO_SHIELD ? null : Sprite(s.ToString());

    /// <summary>
    /// Adds a layer with the common metal shading but no shape yet. The caller has to chain at
    /// least one Add to make it visible, and may then Cut or Clip the returned layer.
    /// </summary>
    static ShapeLayer Metal(PartArt a, Color c) => a.Layer(c).Shade(0.3f, 0.04f).Shine(0.35f, 0.025f);

    static PartArt Bucket(Pen p)
    {
        var a = new PartArt("Hat_Ong");
        var tin = Color.FromHex(0x8C9AA0);
        // The wide end, 0.27 to each side, is at the bottom and the narrow end, 0.21, at the top,
        // so the bucket is worn upside down. The rim below is 0.03 wider still.
        var b = Metal(a, tin).Add(p.Poly(0.02f, -0.27f, 0.08f, 0.27f, 0.08f, 0.21f, 0.58f, -0.21f, 0.58f));
        a.Layer(CastPalette.Darken(tin, 0.25f)).Add(p.Box(0f, 0.1f, 0.3f, 0.04f, 0.015f)).Shade(0.25f, 0.02f).Shine(0.3f, 0.012f);
        a.Layer(CastPalette.Darken(tin, 0.2f)).Add(p.Box(0f, 0.38f, 0.28f, 0.012f)).Clip(b).NoStroke().Flat();
        a.Layer(CastPalette.Rust).Add(p.Oval(0.1f, 0.3f, 0.06f, 0.08f)).Add(p.Oval(-0.14f, 0.48f, 0.04f, 0.03f)).Clip(b).NoStroke().Flat().Fade(0.8f);
        a.Layer(CastPalette.Darken(tin, 0.35f)).Add(p.Oval(-0.05f, 0.22f, 0.05f, 0.03f, 20f)).Clip(b).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        // Two joined segments form the handle, hanging below the rim under the chin.
        Metal(a, CastPalette.SteelDark).Add(p.Cap(0.24f, 0.15f, 0.12f, -0.1f, 0.012f)).Add(p.Cap(0.12f, -0.1f, -0.05f, -0.15f, 0.012f));
        return a;
    }

    static PartArt BikeHelmet(Pen p)
    {
        var a = new PartArt("Hat_MuBaoHiem");
        var red = Color.FromHex(0xC8342C);
        var shell = a.Layer(red).Add(p.Smooth(0.01f, -0.3f, -0.02f, -0.26f, 0.22f, -0.05f, 0.34f, 0.18f, 0.3f, 0.3f, 0.12f, 0.3f, 0.0f, 0.0f, 0.04f))
            .Shade(0.3f, 0.05f).Shine(0.45f, 0.03f);
        // The stripe is longer than the shell and tilted by 18 degrees; Clip cuts its ends to the
        // curve. The visor in the next layer is left unclipped because it has to stick out in
        // front.
        a.Layer(Color.FromHex(0xF0EDE4)).Add(p.Box(0f, 0.2f, 0.4f, 0.03f, 0f, -18f)).Clip(shell).NoStroke().Shine(0.3f, 0.01f);
        a.Layer(CastPalette.Outline).Add(p.Smooth(0.005f, 0.16f, 0.03f, 0.36f, 0.08f, 0.38f, 0.0f, 0.2f, -0.02f)).Shine(0.3f, 0.01f).Shade(0f, 0f);
        a.Layer(Color.FromHex(0x2B2B2B)).Add(p.Cap(-0.12f, 0.02f, -0.05f, -0.22f, 0.02f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    static PartArt SteelHelmet(Pen p)
    {
        var a = new PartArt("Hat_MuThep");
        var green = Color.FromHex(0x667448);
        Metal(a, green).Add(p.Smooth(0.01f, -0.32f, 0.05f, -0.25f, 0.27f, 0.0f, 0.37f, 0.25f, 0.27f, 0.32f, 0.05f));
        // The brim reaches 0.36 to each side against 0.32 for the dome, and is drawn second to
        // cover the dome's lower edge.
        Metal(a, CastPalette.Darken(green, 0.2f)).Add(p.Box(0f, 0.04f, 0.36f, 0.03f, 0.015f));
        a.Layer(CastPalette.Darken(green, 0.35f)).Add(p.Oval(-0.1f, 0.22f, 0.05f, 0.03f)).Add(p.Circle(0.12f, 0.25f, 0.025f)).NoStroke().Flat();
        a.Layer(Color.FromHex(0x3A2E22)).Add(p.Cap(0.18f, 0.03f, 0.12f, -0.2f, 0.015f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    static PartArt Fedora(Pen p)
    {
        var a = new PartArt("Hat_MuPhot");
        var felt = Color.FromHex(0x5A4636);
        a.Layer(felt).Add(p.Smooth(0.01f, -0.36f, 0.12f, -0.2f, 0.16f, 0.2f, 0.16f, 0.38f, 0.1f, 0.34f, 0.06f, 0.0f, 0.1f, -0.34f, 0.06f)).Shade(0.3f, 0.03f).Shine(0.2f, 0.015f);
        // The crown starts at 0.14, inside the brim's thickness, and is painted over it so that no
        // gap shows between the two.
        var crown = a.Layer(felt).Add(p.Smooth(0.01f, -0.22f, 0.14f, -0.2f, 0.38f, -0.06f, 0.44f, 0.0f, 0.4f, 0.08f, 0.45f, 0.2f, 0.38f, 0.22f, 0.14f))
            .Shade(0.3f, 0.05f).Shine(0.2f, 0.03f);
        a.Layer(Color.FromHex(0x2A2220)).Add(p.Box(0f, 0.19f, 0.25f, 0.04f)).Clip(crown).NoStroke().Flat();
        a.Layer(CastPalette.Darken(felt, 0.35f)).Add(p.Cap(0f, 0.42f, 0.0f, 0.3f, 0.01f)).Clip(crown).NoStroke().Flat();
        a.Layer(CastPalette.TieRed).Add(p.Poly(0.005f, -0.18f, 0.2f, -0.1f, 0.2f, -0.14f, 0.3f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    static PartArt WoodMask(Pen p)
    {
        var a = new PartArt("Hat_MatNaGo");
        // The strap is painted before the mask, which then hides its front end.
        a.Layer(Color.FromHex(0x3A2E22)).Add(p.Cap(-0.22f, 0.12f, 0.12f, 0.16f, 0.02f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        // The outline covers only the front half of the head, from 0.06 to 0.36, so the back stays
        // visible.
        var mask = a.Layer(CastPalette.Wood).Add(p.Smooth(0.01f, 0.1f, 0.26f, 0.3f, 0.24f, 0.36f, 0.0f, 0.32f, -0.24f, 0.16f, -0.32f, 0.06f, -0.1f))
            .Shade(0.3f, 0.05f).Shine(0.25f, 0.03f);
        // Grain lines start 0.03 apart and end 0.05 apart, so they fan out towards the chin. Some
        // pass the mask's edge and are clipped.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.WoodDark).Add(p.Cap(0.08f + i * 0.03f, 0.25f - i * 0.02f, 0.2f + i * 0.05f, -0.3f + i * 0.04f, 0.006f)).Clip(mask).NoStroke().Flat();
        a.Layer(CastPalette.Outline).Add(p.Oval(0.27f, 0.07f, 0.045f, 0.055f)).Add(p.Oval(0.16f, 0.06f, 0.04f, 0.05f)).Clip(mask).NoStroke().Flat();
        a.Layer(Color.FromHex(0xF2E85C)).Add(p.Circle(0.27f, 0.06f, 0.015f)).NoStroke().Flat();
        a.Layer(CastPalette.Outline).Add(p.Poly(0.005f, 0.16f, -0.15f, 0.32f, -0.12f, 0.3f, -0.18f, 0.18f, -0.2f)).Clip(mask).NoStroke().Flat();
        a.Layer(CastPalette.TieRed).Add(p.Cap(0.24f, 0.2f, 0.3f, -0.05f, 0.02f)).Add(p.Cap(0.14f, 0.18f, 0.12f, -0.04f, 0.015f)).Clip(mask).NoStroke().Flat().Fade(0.85f);
        Metal(a, CastPalette.SteelDark).Add(p.Circle(0.32f, 0.2f, 0.018f)).Add(p.Circle(0.22f, -0.26f, 0.018f));
        return a;
    }

    static PartArt Viking(Pen p)
    {
        var a = new PartArt("Hat_Viking");
        var horn = Color.FromHex(0xE8DCC0);
        // Both horns come before the dome so that it covers their roots.
        a.Layer(horn).Add(p.Smooth(0.005f, -0.24f, 0.2f, -0.36f, 0.3f, -0.44f, 0.5f, -0.4f, 0.64f, -0.34f, 0.5f, -0.26f, 0.38f, -0.16f, 0.3f)).Shade(0.3f, 0.03f).Shine(0.3f, 0.02f);
        a.Layer(horn).Add(p.Smooth(0.005f, 0.18f, 0.28f, 0.3f, 0.34f, 0.4f, 0.5f, 0.42f, 0.66f, 0.33f, 0.52f, 0.24f, 0.42f, 0.14f, 0.36f)).Shade(0.3f, 0.03f).Shine(0.3f, 0.02f);
        var dome = Metal(a, Color.FromHex(0x9AA4AC)).Add(p.Smooth(0.01f, -0.3f, 0.06f, -0.24f, 0.28f, 0.0f, 0.38f, 0.24f, 0.28f, 0.3f, 0.06f));
        Metal(a, CastPalette.Gold).Add(p.Box(0f, 0.07f, 0.32f, 0.035f, 0.012f));
        // The nose guard spans heights 0.06 to 0.38 and is clipped so its top follows the dome.
        Metal(a, CastPalette.Gold).Add(p.Box(0f, 0.22f, 0.03f, 0.16f, 0.01f)).Clip(dome);
        for (int i = 0; i < 4; i++) a.Layer(CastPalette.Darken(CastPalette.Gold, 0.4f)).Add(p.Circle(-0.22f + i * 0.15f, 0.07f, 0.012f)).NoStroke().Flat();
        return a;
    }

    static PartArt Stick(Pen p)
    {
        var a = new PartArt("weapon_GayGo");
        // The hand is at the pivot: the shaft reaches 0.12 behind it and 0.72 ahead, thickening
        // from 0.035 to 0.065. The grip wrap below is centred near the pivot for the same reason.
        var w = a.Layer(CastPalette.Wood).Add(p.Cap(-0.12f, 0f, 0.72f, 0.05f, 0.035f, 0.065f)).Shade(0.3f, 0.03f).Shine(0.25f, 0.015f);
        a.Layer(CastPalette.WoodDark).Add(p.Cap(0.1f, 0.0f, 0.6f, 0.04f, 0.006f)).Clip(w).NoStroke().Flat();
        a.Layer(CastPalette.Blood).Add(p.Oval(0.62f, 0.05f, 0.07f, 0.04f)).Clip(w).NoStroke().Flat().Fade(0.85f);
        a.Layer(Color.FromHex(0x5A5048)).Add(p.Box(-0.02f, 0.0f, 0.08f, 0.045f, 0.01f, 3f)).Shade(0.2f, 0.02f);
        return a;
    }

    static PartArt SteelMace(Pen p)
    {
        var a = new PartArt("Weapon_ChuyThep");
        Metal(a, CastPalette.SteelDark).Add(p.Cap(-0.12f, 0f, 0.5f, 0.02f, 0.03f));
        Metal(a, Color.FromHex(0x4A3A30)).Add(p.Box(-0.02f, 0.0f, 0.09f, 0.04f, 0.01f));
        // Eight spikes stand 45 degrees apart around the head's centre at 0.64, 0.02. Each is a
        // triangle with its base corners at radius 0.07, 0.35 radians to either side, and its tip
        // at 0.13 + 0.06 = 0.19. Index 0 has its tip at 0.83, 0.02.
        for (int i = 0; i < 8; i++)
        {
            float ang = i * MathF.PI / 4f;
            float cu = 0.64f + MathF.Cos(ang) * 0.13f, cv = 0.02f + MathF.Sin(ang) * 0.13f;
            Metal(a, CastPalette.Steel).Add(p.Poly(0.004f, 0.64f + MathF.Cos(ang + 0.35f) * 0.07f, 0.02f + MathF.Sin(ang + 0.35f) * 0.07f, cu + MathF.Cos(ang) * 0.06f, cv + MathF.Sin(ang) * 0.06f,
                0.64f + MathF.Cos(ang - 0.35f) * 0.07f, 0.02f + MathF.Sin(ang - 0.35f) * 0.07f));
        }
        // Drawn last, with radius 0.12, so it hides the spike bases and leaves about 0.07 of each
        // tip showing.
        Metal(a, CastPalette.Steel).Add(p.Circle(0.64f, 0.02f, 0.12f));
        return a;
    }

    static PartArt NailClub(Pen p)
    {
        var a = new PartArt("Weapon_ChuyGo");
        for (int i = 0; i < 6; i++)
        {
            // Even nails point up and odd ones down, and they grow along the club because the wood
            // gets thicker. Index 0 runs from 0.025 to 0.105, while index 5 reaches down to about
            // -0.19. They are painted before the club, which hides their inner ends.
            float u = 0.32f + i * 0.08f, v = (i % 2 == 0 ? 1f : -1f) * (0.05f + i * 0.008f);
            Metal(a, CastPalette.Steel).Add(p.Cap(u, v * 0.5f, u + 0.02f, v * 2.1f, 0.011f, 0.006f));
        }
        var club = a.Layer(CastPalette.WoodDark).Add(p.Cap(-0.12f, 0f, 0.74f, 0.03f, 0.038f, 0.1f)).Shade(0.3f, 0.04f).Shine(0.22f, 0.02f);
        a.Layer(CastPalette.Darken(CastPalette.WoodDark, 0.3f)).Add(p.Circle(0.5f, 0.04f, 0.02f)).Add(p.Cap(0.2f, 0.0f, 0.4f, 0.03f, 0.006f)).Clip(club).NoStroke().Flat();
        a.Layer(CastPalette.Blood).Add(p.Oval(0.66f, 0.0f, 0.08f, 0.05f)).Clip(club).NoStroke().Flat().Fade(0.85f);
        return a;
    }

    static PartArt Wrench(Pen p)
    {
        var a = new PartArt("Weapon_Cole");
        Metal(a, CastPalette.Steel).Add(p.Box(0.28f, 0f, 0.4f, 0.035f, 0.02f));
        // The cut removes a slot from 0.71 forwards, through the front of the circle at 0.82,
        // which leaves two open jaws. The rust is clipped to this layer.
        var head = Metal(a, CastPalette.Steel).Add(p.Circle(0.72f, 0.0f, 0.1f)).Cut(p.Box(0.8f, 0.0f, 0.09f, 0.045f));
        a.Layer(CastPalette.SteelDark).Add(p.Box(0.28f, 0f, 0.3f, 0.012f)).NoStroke().Flat();
        a.Layer(CastPalette.Rust).Add(p.Oval(0.68f, -0.05f, 0.04f, 0.025f)).Clip(head).NoStroke().Flat().Fade(0.8f);
        Metal(a, CastPalette.TieRed).Add(p.Box(-0.03f, 0f, 0.12f, 0.045f, 0.02f));
        return a;
    }

    static PartArt WoodShield(Pen p)
    {
        var a = new PartArt("shield_wood");
        var board = a.Layer(CastPalette.Wood).Add(p.Box(0f, 0f, 0.24f, 0.36f, 0.05f)).Shade(0.3f, 0.05f).Shine(0.22f, 0.03f);
        // Three seams at -0.12, 0 and 0.12 divide the board, 0.24 to each side, into four planks
        // of equal width.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.WoodDark).Add(p.Box(-0.12f + i * 0.12f, 0f, 0.008f, 0.36f)).Clip(board).NoStroke().Flat();
        // The straps are 0.02 wider than the board on each side and so are not clipped. The nails
        // below sit at the same heights, 0.2 and -0.2, and must move with them.
        Metal(a, CastPalette.SteelDark).Add(p.Box(0f, 0.2f, 0.26f, 0.03f, 0.01f, 2f)).Add(p.Box(0f, -0.2f, 0.26f, 0.03f, 0.01f, -2f));
        for (int i = 0; i < 3; i++)
        {
            a.Layer(CastPalette.Steel).Add(p.Circle(-0.16f + i * 0.16f, 0.2f, 0.014f)).NoStroke().Shine(0.4f, 0.005f);
            a.Layer(CastPalette.Steel).Add(p.Circle(-0.16f + i * 0.16f, -0.2f, 0.014f)).NoStroke().Shine(0.4f, 0.005f);
        }
        a.Layer(CastPalette.Darken(CastPalette.Wood, 0.4f)).Add(p.Poly(0.003f, 0.14f, 0.33f, 0.2f, 0.36f, 0.22f, 0.24f)).NoStroke().Flat();
        a.Layer(CastPalette.Blood).Add(p.Oval(0.08f, -0.05f, 0.07f, 0.05f, 30f)).Clip(board).NoStroke().Flat().Fade(0.75f);
        return a;
    }

    static PartArt SteelShield(Pen p)
    {
        var a = new PartArt("shield_steel");
        var plate = Metal(a, Color.FromHex(0x7F8E9C)).Add(p.Smooth(0.02f, -0.24f, 0.34f, 0.24f, 0.34f, 0.26f, -0.1f, 0.0f, -0.4f, -0.26f, -0.1f));
        // A lighter, smaller copy of the plate's outline, which leaves the darker plate visible as
        // a border.
        Metal(a, Color.FromHex(0x9EAEBB)).Add(p.Smooth(0.01f, -0.17f, 0.27f, 0.17f, 0.27f, 0.19f, -0.08f, 0.0f, -0.3f, -0.19f, -0.08f)).Clip(plate);
        a.Layer(CastPalette.TieRed).Add(p.Box(0f, 0.05f, 0.035f, 0.18f)).Add(p.Box(0f, 0.09f, 0.13f, 0.035f)).Clip(plate).Stroke(CastPalette.ThinStroke).Shine(0.3f, 0.01f);
        for (int i = 0; i < 6; i++)
        {
            // Six rivets stand 60 degrees apart on an ellipse of 0.19 by 0.25, taller than wide
            // like the plate. The 0.5 radian offset turns the ring; index 0 lands at about 0.17,
            // 0.15.
            float ang = i * MathF.PI / 3f + 0.5f;
            a.Layer(CastPalette.SteelDark).Add(p.Circle(MathF.Cos(ang) * 0.19f, 0.03f + MathF.Sin(ang) * 0.25f, 0.016f)).NoStroke().Shine(0.5f, 0.006f);
        }
        a.Layer(CastPalette.SteelDark).Add(p.Oval(-0.12f, -0.12f, 0.05f, 0.035f, 20f)).Clip(plate).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        // Scratches come last so that they run over the emblem as well as the metal.
        a.Layer(CastPalette.Outline).Add(p.Cap(0.05f, 0.2f, 0.15f, 0.05f, 0.005f)).Add(p.Cap(0.08f, 0.22f, 0.16f, 0.12f, 0.004f)).Clip(plate).NoStroke().Flat();
        return a;
    }
}
