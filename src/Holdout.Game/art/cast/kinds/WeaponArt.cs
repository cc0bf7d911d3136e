/*
 * Draws the picture of a held gun and supplies the matching points for the supporting hand and the
 * muzzle. Layout and Draw switch separately on the same WEAPON value, and both treat an unlisted
 * value as the stun gun, so a new weapon needs a case in each. Draw starts an empty PartArt and
 * passes it to one drawing method, which stacks layers from back to front, largely through Metal.
 * The points in Layout are typed to fit the coordinates in those methods, so moving a barrel or
 * grip means editing both places.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>Pictures of the ten guns in the hand's frame (shoulder at the origin, barrel along +x).</summary>
public static class WeaponArt
{
    static readonly Color Black = Color.FromHex(0x2A2D33);
    static readonly Color Polymer = Color.FromHex(0x3A3F47);
    static readonly Color Wood = CastPalette.Wood;
    static readonly Color Steel = CastPalette.Steel;

    /// <summary>Support hand position and muzzle point of each model.</summary>
    public static void Layout(WEAPON w, out float supportX, out float muzzleX, out float muzzleY, out float supportY)
    {
        // Common values that a case overrides only where its gun differs. supportX and muzzleX
        // have no such start, so each case must set them or the method will not compile. The four
        // outputs are all floats and supportY comes last, so a caller that swaps two gets no
        // compile error.
        supportY = -0.06f; muzzleY = 0.02f;
        switch (w)
        {
            // The muzzle matches the barrel drawn in Revolver: boxes take a centre and half sizes,
            // so 0.76 + 0.22 = 0.98. The support hand goes low on the grip, as there is no
            // fore-end to hold.
            case WEAPON.colt_python: supportX = 0.5f; muzzleX = 0.98f; supportY = -0.12f; muzzleY = 0.04f; break;
            case WEAPON.shotgun: supportX = 0.92f; muzzleX = 1.42f; break;
            // Muzzle is the barrels' end, 0.98 + 0.38 = 1.36; its height falls between the two
            // barrels.
            case WEAPON.shotgun2barrel: supportX = 0.88f; muzzleX = 1.36f; break;
            case WEAPON.fn_p90: supportX = 0.72f; muzzleX = 1.02f; muzzleY = 0.0f; break;
            case WEAPON.ak47: supportX = 0.86f; muzzleX = 1.42f; break;
            case WEAPON.m16: supportX = 0.86f; muzzleX = 1.48f; break;
            // The support hand goes above the gun here, on the top handle that Minigun draws at y
            // 0.12.
            case WEAPON.m134: supportX = 0.7f; muzzleX = 1.55f; supportY = 0.12f; muzzleY = -0.02f; break;
            case WEAPON.firegun: supportX = 0.85f; muzzleX = 1.38f; muzzleY = 0.0f; break;
            // The tube is drawn centred at y 0.1, so the muzzle is raised to the same height.
            case WEAPON.bazoka: supportX = 0.75f; muzzleX = 1.35f; muzzleY = 0.1f; supportY = -0.04f; break;
            // Muzzle is the centre of the glowing ball that Stunner draws at (1.1, 0.02).
            default: supportX = 0.62f; muzzleX = 1.1f; muzzleY = 0.02f; break;
        }
    }

    public static PartArt Draw(Pen p, WEAPON w)
    {
        // The enum member's own name goes into the art name, as in hand_ak47_gun, so renaming a
        // member renames its art.
        var a = new PartArt("hand_" + w + "_gun");
        switch (w)
        {
            case WEAPON.colt_python: Revolver(a, p); break;
            case WEAPON.shotgun: Pump(a, p); break;
            case WEAPON.shotgun2barrel: Double(a, p); break;
            case WEAPON.fn_p90: Bullpup(a, p); break;
            case WEAPON.ak47: Kalash(a, p); break;
            case WEAPON.m16: Rifle(a, p); break;
            case WEAPON.m134: Minigun(a, p); break;
            case WEAPON.firegun: Flamer(a, p); break;
            case WEAPON.bazoka: Launcher(a, p); break;
            default: Stunner(a, p); break;
        }
        return a;
    }

    /// <summary>
    /// Adds a layer with the common metallic finish and returns it still without shapes, so the
    /// caller chains Add. The layer takes its place in the stack at this call, which makes the
    /// order of Metal calls the painting order.
    /// </summary>
    static ShapeLayer Metal(PartArt a, Color c) => a.Layer(c).Shade(0.3f, 0.025f).Shine(0.35f, 0.015f);

    static void Revolver(PartArt a, Pen p)
    {
        Metal(a, Wood).Add(p.Smooth(0.005f, 0.36f, 0.0f, 0.46f, 0.0f, 0.46f, -0.2f, 0.38f, -0.22f, 0.34f, -0.12f));
        Metal(a, Steel).Add(p.Box(0.55f, 0.02f, 0.1f, 0.07f, 0.02f)).Add(p.Box(0.76f, 0.05f, 0.22f, 0.035f, 0.01f)).Add(p.Box(0.7f, 0.0f, 0.14f, 0.02f));
        // The cylinder is painted over the frame, and the line on the next layer over the
        // cylinder, so the three must stay in this order.
        Metal(a, CastPalette.SteelDark).Add(p.Box(0.55f, 0.02f, 0.07f, 0.055f, 0.015f));
        a.Layer(CastPalette.Outline).Add(p.Cap(0.5f, 0.02f, 0.6f, 0.02f, 0.008f)).NoStroke().Flat();
        Metal(a, Steel).Add(p.Box(0.96f, 0.095f, 0.015f, 0.02f)).Add(p.Cap(0.42f, 0.08f, 0.47f, 0.11f, 0.02f));
        a.Layer(CastPalette.SteelDark).Add(p.Smooth(0.005f, 0.48f, -0.04f, 0.56f, -0.04f, 0.55f, -0.1f, 0.5f, -0.1f)).Stroke(CastPalette.ThinStroke).Flat();
    }

    /// <summary>
    /// Shoulder stock shared by Pump, Double and Kalash. It runs from x -0.1 to 0.4, and each of
    /// them calls it first so that the receiver, starting between 0.35 and 0.38, hides its front
    /// end.
    /// </summary>
    static void Stock(PartArt a, Pen p, Color c)
    {
        Metal(a, c).Add(p.Smooth(0.005f, -0.05f, 0.03f, 0.32f, 0.03f, 0.4f, -0.04f, 0.4f, -0.1f, 0.2f, -0.07f, -0.05f, -0.14f, -0.1f, -0.12f, -0.1f, 0.0f));
    }

    static void Pump(PartArt a, Pen p)
    {
        Stock(a, p, Wood);
        Metal(a, Black).Add(p.Box(0.56f, 0.0f, 0.18f, 0.06f, 0.02f));
        Metal(a, Steel).Add(p.Box(1.05f, 0.035f, 0.38f, 0.028f, 0.01f));
        Metal(a, CastPalette.SteelDark).Add(p.Box(1.0f, -0.03f, 0.33f, 0.022f, 0.01f));
        // Kept in a variable because the grooves that follow are clipped to it. It spans 0.80 to
        // 1.06, which includes the support hand's 0.92.
        var pump = Metal(a, CastPalette.WoodDark).Add(p.Box(0.93f, -0.02f, 0.13f, 0.045f, 0.02f));
        // Grooves at 0.84, 0.90, 0.96 and 1.02, all within the pump.
        for (int i = 0; i < 4; i++) a.Layer(CastPalette.Outline).Add(p.Box(0.84f + i * 0.06f, -0.02f, 0.008f, 0.04f)).Clip(pump).NoStroke().Flat();
        Metal(a, Black).Add(p.Smooth(0.005f, 0.42f, -0.05f, 0.5f, -0.05f, 0.47f, -0.18f, 0.4f, -0.17f));
        Metal(a, Steel).Add(p.Box(1.41f, 0.07f, 0.015f, 0.015f));
    }

    static void Double(PartArt a, Pen p)
    {
        Stock(a, p, CastPalette.Rust);
        Metal(a, CastPalette.SteelDark).Add(p.Box(0.52f, 0.0f, 0.14f, 0.07f, 0.02f));
        // Two equal barrels, one above the other at y 0.045 and -0.02. They are separate layers so
        // that each gets its own outline and shine.
        Metal(a, Steel).Add(p.Box(0.98f, 0.045f, 0.38f, 0.03f, 0.012f));
        Metal(a, Steel).Add(p.Box(0.98f, -0.02f, 0.38f, 0.03f, 0.012f));
        a.Layer(CastPalette.Gold).Add(p.Box(0.52f, 0.0f, 0.09f, 0.04f, 0.01f)).Stroke(CastPalette.ThinStroke * 0.6f).Shine(0.4f, 0.01f);
        Metal(a, CastPalette.Rust).Add(p.Box(0.85f, -0.06f, 0.16f, 0.035f, 0.015f));
        Metal(a, CastPalette.Rust).Add(p.Smooth(0.005f, 0.4f, -0.05f, 0.48f, -0.05f, 0.45f, -0.18f, 0.38f, -0.17f));
    }

    static void Bullpup(PartArt a, Pen p)
    {
        // One outline serves as stock, grip and housing, from -0.05 to 0.92, so this gun does not
        // call Stock.
        var body = Metal(a, Polymer).Add(p.Smooth(0.01f, -0.05f, 0.02f, 0.2f, 0.09f, 0.85f, 0.09f, 0.92f, 0.02f, 0.85f, -0.09f, 0.55f, -0.1f, 0.45f, -0.18f, 0.3f, -0.17f, 0.2f, -0.07f, -0.05f, -0.1f));
        // Lies along the top edge and is slightly faded, so the body shows through it.
        a.Layer(Color.FromHex(0xC9A45A)).Add(p.Box(0.5f, 0.11f, 0.3f, 0.025f, 0.01f)).Stroke(CastPalette.ThinStroke).Fade(0.85f).Shine(0.4f, 0.01f);
        a.Layer(CastPalette.Darken(Polymer, 0.4f)).Add(p.Circle(0.62f, -0.04f, 0.045f)).Clip(body).NoStroke().Flat();
        Metal(a, Black).Add(p.Box(0.97f, 0.0f, 0.06f, 0.022f, 0.008f));
        Metal(a, Black).Add(p.Box(0.6f, 0.15f, 0.1f, 0.025f, 0.008f));
    }

    static void Kalash(PartArt a, Pen p)
    {
        Stock(a, p, Wood);
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.55f, 0.01f, 0.2f, 0.065f, 0.02f));
        Metal(a, CastPalette.Gunmetal).Add(p.Box(1.1f, 0.03f, 0.32f, 0.02f, 0.008f));
        // Painted after the barrel so that it wraps it. It covers 0.74 to 1.02, where the support
        // hand rests at 0.86.
        Metal(a, Wood).Add(p.Box(0.88f, 0.0f, 0.14f, 0.05f, 0.02f));
        Metal(a, CastPalette.SteelDark).Add(p.Box(0.92f, 0.07f, 0.16f, 0.02f, 0.008f));
        // The curve comes from the outline itself: the points swing forward to 0.7 and then back
        // to 0.55 at the bottom.
        Metal(a, CastPalette.Rust).Add(p.Smooth(0.005f, 0.56f, -0.05f, 0.66f, -0.05f, 0.7f, -0.2f, 0.64f, -0.3f, 0.55f, -0.28f, 0.6f, -0.18f));
        Metal(a, Wood).Add(p.Smooth(0.005f, 0.4f, -0.05f, 0.48f, -0.05f, 0.46f, -0.18f, 0.38f, -0.17f));
        Metal(a, CastPalette.Gunmetal).Add(p.Box(1.38f, 0.07f, 0.012f, 0.025f)).Add(p.Box(1.42f, 0.03f, 0.03f, 0.028f, 0.008f));
    }

    static void Rifle(PartArt a, Pen p)
    {
        Metal(a, Black).Add(p.Smooth(0.005f, -0.1f, 0.04f, 0.3f, 0.04f, 0.36f, -0.03f, -0.1f, -0.12f));
        Metal(a, Black).Add(p.Box(0.58f, 0.01f, 0.22f, 0.065f, 0.02f));
        Metal(a, Black).Add(p.Box(0.56f, 0.12f, 0.14f, 0.035f, 0.01f)).Add(p.Box(0.44f, 0.1f, 0.02f, 0.04f));
        Metal(a, Polymer).Add(p.Box(0.95f, 0.01f, 0.15f, 0.055f, 0.02f));
        // Unlike the shotgun's grooves these need no clip: they run from 0.85 to 1.045 and are
        // 0.04 in half height, inside a handguard of 0.80 to 1.10 and 0.055.
        for (int i = 0; i < 4; i++) a.Layer(CastPalette.Outline).Add(p.Box(0.85f + i * 0.065f, 0.01f, 0.008f, 0.04f)).NoStroke().Flat();
        // The tip at the end reaches 1.49, next to the muzzle point at 1.48.
        Metal(a, CastPalette.Gunmetal).Add(p.Box(1.25f, 0.03f, 0.2f, 0.018f, 0.006f)).Add(p.Box(1.46f, 0.03f, 0.03f, 0.026f, 0.008f));
        Metal(a, CastPalette.Gunmetal).Add(p.Box(1.15f, 0.08f, 0.012f, 0.04f));
        Metal(a, Black).Add(p.Box(0.63f, -0.16f, 0.04f, 0.12f, 0.01f, -6f));
        Metal(a, Black).Add(p.Smooth(0.005f, 0.4f, -0.05f, 0.48f, -0.05f, 0.46f, -0.18f, 0.38f, -0.17f));
    }

    static void Minigun(PartArt a, Pen p)
    {
        Metal(a, CastPalette.ArmyDark).Add(p.Box(0.32f, -0.14f, 0.14f, 0.1f, 0.02f));
        a.Layer(CastPalette.Gold).Add(p.Poly(0.005f, 0.3f, -0.04f, 0.42f, -0.02f, 0.5f, 0.0f, 0.48f, -0.05f, 0.32f, -0.08f)).Stroke(CastPalette.ThinStroke).Shine(0.4f, 0.01f);
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.6f, 0.0f, 0.2f, 0.11f, 0.04f));
        // Three barrels at y 0.055, 0 and -0.055, the middle one brighter so they read as
        // separate. They start at 0.72, inside the housing that ends at 0.8, so no gap shows.
        for (int i = 0; i < 3; i++)
            Metal(a, i == 1 ? Steel : CastPalette.SteelDark).Add(p.Box(1.12f, 0.055f - i * 0.055f, 0.4f, 0.022f, 0.008f));
        // Rings are painted after the barrels so that they appear to bind them. Their half
        // heights, 0.085 to 0.1, all exceed the bundle's 0.077.
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.92f, 0.0f, 0.035f, 0.1f, 0.01f)).Add(p.Box(1.35f, 0.0f, 0.03f, 0.09f, 0.01f)).Add(p.Box(1.53f, 0.0f, 0.025f, 0.085f, 0.008f));
        Metal(a, Black).Add(p.Cap(0.55f, 0.12f, 0.75f, 0.12f, 0.025f)).Add(p.Cap(0.58f, 0.11f, 0.6f, 0.16f, 0.02f)).Add(p.Cap(0.72f, 0.11f, 0.7f, 0.16f, 0.02f));
        Metal(a, Black).Add(p.Smooth(0.005f, 0.4f, -0.07f, 0.48f, -0.07f, 0.46f, -0.2f, 0.38f, -0.19f));
    }

    static void Flamer(PartArt a, Pen p)
    {
        // The tank is painted first and hangs below the body at y -0.2, so the later parts overlap
        // it.
        Metal(a, Color.FromHex(0xB8322A)).Add(p.Cap(0.1f, -0.2f, 0.62f, -0.2f, 0.085f));
        a.Layer(CastPalette.HiVis).Add(p.Box(0.36f, -0.2f, 0.04f, 0.085f)).NoStroke().Flat();
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.6f, 0.0f, 0.22f, 0.06f, 0.025f));
        Metal(a, CastPalette.Steel).Add(p.Box(1.05f, 0.0f, 0.26f, 0.03f, 0.01f));
        // The nozzle ends at 1.33 + 0.05 = 1.38, the muzzle point given in Layout.
        Metal(a, CastPalette.SteelDark).Add(p.Box(1.33f, 0.0f, 0.05f, 0.05f, 0.015f));
        for (int i = 0; i < 4; i++) a.Layer(CastPalette.Outline).Add(p.Box(0.88f + i * 0.08f, 0.0f, 0.01f, 0.03f)).NoStroke().Flat();
        Metal(a, Black).Add(p.Cap(0.62f, -0.16f, 0.78f, -0.06f, 0.025f));
        // A blue dab with a smaller orange one on top, just past the nozzle at 1.42. Reversing the
        // two would hide the orange.
        a.Layer(Color.FromHex(0x6AC8FF)).Add(p.Oval(1.42f, -0.03f, 0.03f, 0.02f)).NoStroke().Flat();
        a.Layer(Color.FromHex(0xFFB03A)).Add(p.Oval(1.42f, -0.035f, 0.018f, 0.012f)).NoStroke().Flat();
        Metal(a, Black).Add(p.Smooth(0.005f, 0.4f, -0.05f, 0.48f, -0.05f, 0.46f, -0.18f, 0.38f, -0.17f));
    }

    static void Launcher(PartArt a, Pen p)
    {
        // The tube runs from -0.40 to 1.30, so part of it lies behind the shoulder at x 0. Keep
        // the variable: the dark bands are cut to this shape.
        var tube = Metal(a, CastPalette.Army).Add(p.Box(0.45f, 0.1f, 0.85f, 0.09f, 0.03f));
        // The bands are a little taller than the tube, 0.1 against 0.09, and the clip trims them
        // flush.
        a.Layer(CastPalette.ArmyDark).Add(p.Box(-0.1f, 0.1f, 0.05f, 0.1f, 0.015f)).Add(p.Box(1.0f, 0.1f, 0.05f, 0.1f, 0.015f)).Clip(tube).NoStroke().Flat();
        Metal(a, CastPalette.Gunmetal).Add(p.Box(-0.42f, 0.1f, 0.05f, 0.12f, 0.02f)).Add(p.Box(1.3f, 0.1f, 0.05f, 0.115f, 0.02f));
        // The dark opening sits exactly on the muzzle point (1.35, 0.1), over the front ring.
        a.Layer(CastPalette.Outline).Add(p.Oval(1.35f, 0.1f, 0.02f, 0.08f)).NoStroke().Flat();
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.44f, -0.04f, 0.04f, 0.08f, 0.01f, -8f)).Add(p.Box(0.72f, -0.02f, 0.035f, 0.06f, 0.01f));
        Metal(a, CastPalette.Gunmetal).Add(p.Box(0.35f, 0.24f, 0.08f, 0.04f, 0.01f));
        a.Layer(Color.FromHex(0xD8322A)).Add(p.Cap(0.75f, 0.19f, 0.9f, 0.19f, 0.012f)).NoStroke().Flat();
    }

    static void Stunner(PartArt a, Pen p)
    {
        Metal(a, Color.FromHex(0x2E3F5C)).Add(p.Smooth(0.01f, 0.3f, 0.06f, 0.75f, 0.1f, 0.85f, 0.04f, 0.8f, -0.06f, 0.5f, -0.08f, 0.46f, -0.2f, 0.38f, -0.2f, 0.34f, -0.06f));
        var glow = Color.FromHex(0x5FE8FF);
        // Three glowing bars at x 0.52, 0.61 and 0.70.
        for (int i = 0; i < 3; i++)
            a.Layer(glow).Add(p.Box(0.52f + i * 0.09f, 0.02f, 0.025f, 0.06f, 0.01f)).Stroke(CastPalette.ThinStroke).Shine(0.6f, 0.01f);
        // Two prongs at y 0.06 and -0.02 end at 1.09, so the ball drawn next sits midway between
        // their tips at y 0.02.
        Metal(a, Steel).Add(p.Box(0.96f, 0.06f, 0.13f, 0.018f, 0.006f)).Add(p.Box(0.96f, -0.02f, 0.13f, 0.018f, 0.006f));
        a.Layer(glow).Add(p.Circle(1.1f, 0.02f, 0.035f)).Stroke(CastPalette.ThinStroke).Shine(0.7f, 0.01f);
        // A paler, smaller disc on the same centre gives the ball a bright core, so it has to come
        // after it.
        a.Layer(CastPalette.Lighten(glow, 0.6f)).Add(p.Circle(1.1f, 0.02f, 0.015f)).NoStroke().Flat();
        Metal(a, CastPalette.Gold).Add(p.Box(0.72f, 0.12f, 0.08f, 0.02f, 0.008f));
    }
}
