/*
 * Builds rig definitions for two winged insects: a gait, a tree of parts with their drawings, rest
 * angles and anchor points. Each public builder makes a Pen from the rig's facing, then hangs the
 * parts off the root or the head with an offset, an order value and a new PartArt. Drawings use
 * coordinates around the part's own pivot and contain no facing term, whereas sideways offsets and
 * rest angles passed to the rig are multiplied by f by hand. Wings, legs and anchors are shared by
 * both insects. Nothing is kept between calls, so each call yields a new rig.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>The two flying insects: a fat carrion fly and a long-legged mosquito.</summary>
public static class FlyerKinds
{
    public static RigDef Fly()
    {
        var g = new Gait { walkLength = 0.8f, attackLength = 0.6f, wingBeats = 8, wingSweep = 34f, hover = 0.08f, lean = 6f };
        var rig = new RigDef("ruoi", CastFamily.Flyer) { gait = g };
        var p = new Pen(rig.facing);
        float f = p.f;
        var shell = Color.FromHex(0x2F4A3F);
        // Parents, rest angles and the muzzle refer to parts by FlyerBone number, but Add receives
        // only a name. Keep the names and the sequence of these calls in step with those
        // constants.
        rig.Add("Root", -1, 0f, 1.45f, 10f, FlyThorax(p, shell));
        rig.Add("Head", FlyerBone.Root, f * 0.17f, 0.02f, 12f, FlyHead(p));
        rig.Add("Abdomen", FlyerBone.Root, f * -0.14f, -0.03f, 9f, FlyAbdomen(p, shell));
        // Order value 1 puts this wing behind the body parts at 9 to 12, and 20 puts the near wing
        // in front of them.
        rig.Add("WingFar", FlyerBone.Root, f * -0.02f, 0.14f, 1f, Wing(p, "ruoi_wingF", 0.6f, 0.22f, true));
        rig.Add("WingNear", FlyerBone.Root, f * 0.02f, 0.13f, 20f, Wing(p, "ruoi_wingN", 0.62f, 0.24f, false));
        // The steps 13, 13.1 and 13.2 give each leg its own order value while all three stay
        // between the head at 12 and the near wing at 20.
        rig.Add("LegFront", FlyerBone.Root, f * 0.09f, -0.12f, 13f, Leg(p, "ruoi_leg0", 0.3f, 0.1f, Color.FromHex(0x1F2622)));
        rig.Add("LegMid", FlyerBone.Root, f * 0.0f, -0.14f, 13.1f, Leg(p, "ruoi_leg1", 0.32f, 0.0f, Color.FromHex(0x1F2622)));
        rig.Add("LegBack", FlyerBone.Root, f * -0.08f, -0.12f, 13.2f, Leg(p, "ruoi_leg2", 0.34f, -0.1f, Color.FromHex(0x1F2622)));
        rig.Add("Proboscis", FlyerBone.Head, f * 0.12f, -0.1f, 11f, FlyMouth(p));
        rig.Rest(FlyerBone.Root, 0f, 1.55f);
        rig.Rest(FlyerBone.WingNear, f * 18f);
        rig.Rest(FlyerBone.WingFar, f * 28f);
        Anchors(rig, f, 1.45f, 0.3f);
        // Has to follow Anchors, which also assigns muzzle with a body-level point. The point set
        // here is measured from the proboscis pivot and lands on the gore spot that FlyMouth draws
        // at 0.05, -0.13.
        rig.muzzlePart = FlyerBone.Proboscis;
        rig.muzzle = new Vector2(f * 0.05f, -0.13f);
        return rig;
    }

    public static RigDef Mosquito()
    {
        var g = new Gait { walkLength = 0.9f, attackLength = 0.6f, wingBeats = 10, wingSweep = 30f, hover = 0.1f, lean = 4f };
        var rig = new RigDef("muoi", CastFamily.Flyer) { gait = g };
        var p = new Pen(rig.facing);
        float f = p.f;
        var shell = Color.FromHex(0x4A4038);
        rig.Add("Root", -1, 0f, 1.6f, 10f, MosThorax(p, shell));
        rig.Add("Head", FlyerBone.Root, f * 0.13f, 0.04f, 12f, MosHead(p));
        rig.Add("Abdomen", FlyerBone.Root, f * -0.12f, -0.02f, 9f, MosAbdomen(p));
        rig.Add("WingFar", FlyerBone.Root, f * -0.02f, 0.1f, 1f, Wing(p, "muoi_wingF", 0.66f, 0.17f, true));
        rig.Add("WingNear", FlyerBone.Root, f * 0.02f, 0.1f, 20f, Wing(p, "muoi_wingN", 0.7f, 0.18f, false));
        // One colour for the three legs, which also pass true for banded to get pale rings below
        // the knee.
        var legC = Color.FromHex(0x2E2824);
        rig.Add("LegFront", FlyerBone.Root, f * 0.06f, -0.08f, 13f, Leg(p, "muoi_leg0", 0.62f, 0.22f, legC, true));
        rig.Add("LegMid", FlyerBone.Root, f * 0.0f, -0.1f, 13.1f, Leg(p, "muoi_leg1", 0.68f, 0.05f, legC, true));
        rig.Add("LegBack", FlyerBone.Root, f * -0.05f, -0.08f, 13.2f, Leg(p, "muoi_leg2", 0.72f, -0.2f, legC, true));
        rig.Add("Proboscis", FlyerBone.Head, f * 0.08f, -0.03f, 11f, Needle(p));
        rig.Rest(FlyerBone.Root, 0f, 1.45f);
        rig.Rest(FlyerBone.WingNear, f * 22f);
        rig.Rest(FlyerBone.WingFar, f * 30f);
        rig.Rest(FlyerBone.Proboscis, f * 25f);
        Anchors(rig, f, 1.6f, 0.35f);
        rig.muzzlePart = FlyerBone.Proboscis;
        // Matches the tip of the needle, drawn from the pivot down to -0.42. Change this together
        // with the length in Needle, and keep it after Anchors, which would overwrite it.
        rig.muzzle = new Vector2(0f, -0.42f);
        return rig;
    }

    /// <summary>
    /// Sets the points that depend only on body height. Callers pass the same height they gave the
    /// Root part, so moving an insect up or down means changing both numbers; 1.45 puts the health
    /// bar at 2.25.
    /// </summary>
    static void Anchors(RigDef rig, float f, float height, float muzzleU)
    {
        rig.center = new Vector2(0f, height);
        rig.freeze = new Vector2(0f, height);
        rig.hpBar = new Vector2(0f, height + 0.8f);
        rig.muzzle = new Vector2(f * muzzleU, height - 0.1f);
        rig.shadowWidth = 0.9f;
    }

    static PartArt FlyThorax(Pen p, Color shell)
    {
        var a = new PartArt("ruoi_thorax");
        var t = a.Layer(shell).Add(p.Oval(0f, 0f, 0.2f, 0.17f)).Shade(0.3f, 0.05f).Shine(0.35f, 0.035f);
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Darken(shell, 0.4f)).Add(p.Cap(-0.12f + i * 0.08f, 0.15f, -0.1f + i * 0.08f, 0.02f, 0.015f)).Clip(t).NoStroke().Flat();
        // The bristles are not clipped, so they stand out above the thorax, whose top edge is at
        // 0.17. The i % 2 term lifts every second one by 0.02, giving tips at 0.22 and 0.24 in
        // turn.
        for (int i = 0; i < 7; i++)
            a.Layer(CastPalette.Outline).Add(p.Cap(-0.16f + i * 0.05f, 0.15f + (i % 2) * 0.02f, -0.17f + i * 0.05f, 0.22f + (i % 2) * 0.02f, 0.007f)).NoStroke().Flat();
        return a;
    }

    static PartArt FlyHead(Pen p)
    {
        var a = new PartArt("ruoi_head");
        a.Layer(Color.FromHex(0x3A2E2A)).Add(p.Oval(0.08f, 0f, 0.13f, 0.12f)).Shade(0.25f, 0.03f);
        var eye = a.Layer(Color.FromHex(0xC0262B)).Add(p.Oval(0.1f, 0.03f, 0.12f, 0.12f)).Shade(0.3f, 0.04f).Shine(0.3f, 0.025f);
        // A four by four grid of facets. Odd columns are raised by 0.025, half the 0.05 spacing,
        // which staggers the rows. The last dot sits at 0.17, 0.125, close enough to the rim that
        // Clip has to trim it to the eye.
        for (int i = 0; i < 4; i++)
            for (int j = 0; j < 4; j++)
                a.Layer(CastPalette.Darken(Color.FromHex(0xC0262B), 0.4f)).Add(p.Circle(0.02f + i * 0.05f, -0.05f + j * 0.05f + (i % 2) * 0.025f, 0.011f)).Clip(eye).NoStroke().Flat();
        a.Layer(Color.FromHex(0xFFD0C0)).Add(p.Oval(0.06f, 0.09f, 0.035f, 0.02f, 20f)).NoStroke().Flat().Fade(0.8f);
        return a;
    }

    static PartArt FlyMouth(Pen p)
    {
        var a = new PartArt("ruoi_mouth");
        a.Layer(Color.FromHex(0x3A2E2A)).Add(p.Cap(0f, 0f, 0.03f, -0.1f, 0.025f, 0.02f)).Add(p.Oval(0.04f, -0.12f, 0.04f, 0.025f)).Shade(0.2f, 0.015f);
        a.Layer(CastPalette.Gore).Add(p.Oval(0.05f, -0.13f, 0.025f, 0.012f)).NoStroke().Flat();
        return a;
    }

    static PartArt FlyAbdomen(Pen p, Color shell)
    {
        var a = new PartArt("ruoi_abdomen");
        // The body colour is fixed here; the shell argument only tints the three bands below, so a
        // new shell colour does not recolour the abdomen.
        var ab = a.Layer(Color.FromHex(0x3C5F52)).Add(p.Oval(-0.16f, -0.03f, 0.22f, 0.16f, 8f)).Shade(0.3f, 0.05f).Shine(0.4f, 0.03f);
        // Bands start at -0.05, -0.14 and -0.23, and each leans back by 0.03. They run past the
        // oval on purpose and rely on Clip for their ends.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Darken(shell, 0.45f)).Add(p.Cap(-0.05f - i * 0.09f, 0.15f, -0.08f - i * 0.09f, -0.2f, 0.012f)).Clip(ab).NoStroke().Flat();
        a.Layer(CastPalette.Gore).Add(p.Oval(-0.2f, -0.1f, 0.06f, 0.04f)).Clip(ab).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    static PartArt MosThorax(Pen p, Color shell)
    {
        var a = new PartArt("muoi_thorax");
        var t = a.Layer(shell).Add(p.Oval(0f, 0.01f, 0.15f, 0.12f)).Shade(0.3f, 0.04f).Shine(0.3f, 0.03f);
        a.Layer(Color.FromHex(0xE8E0D0)).Add(p.Cap(-0.08f, 0.1f, 0.08f, 0.1f, 0.012f)).Clip(t).NoStroke().Flat();
        return a;
    }

    static PartArt MosHead(Pen p)
    {
        var a = new PartArt("muoi_head");
        a.Layer(Color.FromHex(0x3B332E)).Add(p.Oval(0.06f, 0f, 0.09f, 0.085f)).Shade(0.25f, 0.025f);
        a.Layer(Color.FromHex(0x1A1A20)).Add(p.Oval(0.08f, 0.02f, 0.065f, 0.065f)).Stroke(CastPalette.ThinStroke).Shine(0.45f, 0.02f);
        // Both antennae share one layer, so they take the same colour and thin stroke.
        a.Layer(Color.FromHex(0x3B332E)).Add(p.Cap(0.06f, 0.06f, 0.16f, 0.14f, 0.008f)).Add(p.Cap(0.04f, 0.07f, 0.1f, 0.17f, 0.008f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    static PartArt Needle(Pen p)
    {
        var a = new PartArt("muoi_needle");
        a.Layer(Color.FromHex(0x2B2420)).Add(p.Cap(0f, 0f, 0.0f, -0.42f, 0.018f, 0.005f)).Stroke(CastPalette.ThinStroke).Shine(0.3f, 0.008f).Shade(0f, 0f);
        a.Layer(CastPalette.Blood).Add(p.Circle(0f, -0.42f, 0.012f)).NoStroke().Flat();
        return a;
    }

    static PartArt MosAbdomen(Pen p)
    {
        var a = new PartArt("muoi_abdomen");
        var ab = a.Layer(Color.FromHex(0x8E2E2A)).Add(p.Smooth(0.005f, 0.02f, 0.06f, -0.2f, 0.06f, -0.5f, -0.02f, -0.6f, -0.1f, -0.5f, -0.12f, -0.2f, -0.08f, 0.02f, -0.06f))
            .Shade(0.3f, 0.03f).Shine(0.35f, 0.02f);
        // Dark bands are centred at -0.06 to -0.46 in steps of 0.1. The pale strips in the next
        // loop use the same step but start 0.04 further back, so each lies along the rear edge of
        // its dark band; change both steps together.
        for (int i = 0; i < 5; i++)
            a.Layer(Color.FromHex(0x241E1C)).Add(p.Box(-0.06f - i * 0.1f, 0f, 0.03f, 0.15f, 0f, 10f)).Clip(ab).NoStroke().Flat();
        for (int i = 0; i < 5; i++)
            a.Layer(Color.FromHex(0xE6DCCB)).Add(p.Box(-0.1f - i * 0.1f, -0.02f, 0.01f, 0.15f, 0f, 10f)).Clip(ab).NoStroke().Flat().Fade(0.8f);
        return a;
    }

    /// <summary>
    /// The wing root is at the pivot and the blade runs backwards by len, so a rotation swings it
    /// from the shoulder. Outline and veins are fractions of len and width, which lets one shape
    /// serve four wings. The far wing is drawn fainter, at 0.45 instead of 0.6.
    /// </summary>
    static PartArt Wing(Pen p, string name, float len, float width, bool far)
    {
        var a = new PartArt(name);
        var w = a.Layer(Color.FromHex(0xD8ECF4)).Add(p.Smooth(0.005f, 0.02f, 0.0f, -len * 0.3f, width * 0.95f, -len * 0.75f, width * 1.1f, -len, width * 0.6f,
            -len * 0.85f, width * 0.1f, -len * 0.4f, -width * 0.15f)).Stroke(CastPalette.ThinStroke).Fade(far ? 0.45f : 0.6f).Shade(0.15f, width * 0.3f).Shine(0.5f, width * 0.1f);
        var vein = CastPalette.Darken(Color.FromHex(0x6C7C88), 0.2f);
        a.Layer(vein).Add(p.Cap(0f, 0.0f, -len * 0.95f, width * 0.6f, 0.008f)).Add(p.Cap(-len * 0.2f, width * 0.25f, -len * 0.6f, width * 1.0f, 0.006f))
            .Add(p.Cap(-len * 0.25f, width * 0.2f, -len * 0.7f, -width * 0.05f, 0.006f)).Add(p.Cap(-len * 0.5f, width * 0.4f, -len * 0.85f, width * 0.15f, 0.005f))
            .Clip(w).NoStroke().Flat().Fade(0.8f);
        return a;
    }

    /// <summary>
    /// Draws a two-segment leg from the hip at the pivot to a foot at reach, -len. A negative reach
    /// makes the leg trail backwards.
    /// </summary>
    static PartArt Leg(Pen p, string name, float len, float reach, Color c, bool banded = false)
    {
        var a = new PartArt(name);
        // The knee lies 0.05 ahead of the halfway point, so the leg always bends. With len 0.62
        // and reach 0.22 it is at 0.16, -0.279.
        float ku = reach * 0.5f + 0.05f, kv = -len * 0.45f;
        var leg = a.Layer(c).Add(p.Cap(0f, 0f, ku, kv, 0.022f, 0.016f)).Add(p.Cap(ku, kv, reach, -len, 0.016f, 0.008f)).Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.01f).Shine(0f, 0f);
        // Rings sit at a quarter, half and three quarters of the lower segment, leaving knee and
        // foot bare. Each dot is wider than the leg and is cut to it by Clip, which turns it into
        // a band.
        if (banded)
            for (int i = 1; i < 4; i++)
            {
                float t = i / 4f;
                a.Layer(Color.FromHex(0xE6DCCB)).Add(p.Circle(ku + (reach - ku) * t, kv + (-len - kv) * t, 0.02f)).Clip(leg).NoStroke().Flat();
            }
        return a;
    }
}
