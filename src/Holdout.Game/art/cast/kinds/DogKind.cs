/*
 * Builds the zombie dog's rig: a body as root, a head with jaw and ear, a tail, four two-part legs
 * and a slot for a hat. Build adds the parts, then sets their rest turns and the anchor points,
 * while the private methods draw one picture each. Parents and rests are given as DogBone numbers,
 * which index the rig's part list, so the order of the Add calls must match DogBone. Near and far
 * legs share their drawing code and differ in tone and depth.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>The zombie dog: lean, mangy, ribs showing, glowing eye, snapping jaw.</summary>
public static class DogKind
{
    static readonly Color Fur = Color.FromHex(0x5B4C42);
    static readonly Color FurDark = Color.FromHex(0x3E332D);

    public static RigDef Build()
    {
        // Gait values not set here, such as idleLength, keep the defaults of Gait.
        var g = new Gait { walkLength = 0.55f, attackLength = 0.7f, stride = 30f, knee = 45f, bob = 0.035f, headBob = 6f, jaw = 8f, headTilt = -4f };
        var rig = new RigDef("dog", CastFamily.Dog) { gait = g };
        var p = new Pen(rig.facing);
        float f = p.f;
        // Parent -1 marks the root. Body depth 10 is the dividing line: far legs at 1 to 4 and the
        // tail at 9 lie behind it, near legs at 13 to 15 in front.
        rig.Add("Root", -1, 0f, 0.8f, 10f, Body(p));
        // A big head reads as a dog at a glance, even small and far away.
        const float H = 1.3f;
        // This pen enlarges the head, jaw and ear pictures only. Joints on the head are multiplied
        // by H by hand to stay in place, for instance the jaw at 0.1 * 1.3 = 0.13, while the
        // head's own joint is measured on the unscaled body and is not.
        var ph = new Pen(rig.facing, H);
        rig.Add("Head", DogBone.Root, f * 0.4f, 0.16f, 12f, Head(ph));
        rig.Add("Jaw", DogBone.Head, f * 0.1f * H, -0.03f * H, 11.5f, Jaw(ph));
        rig.Add("Ear", DogBone.Head, f * 0.03f * H, 0.16f * H, 12.5f, Ear(ph));
        rig.Add("Tail", DogBone.Root, f * -0.46f, 0.12f, 9f, Tail(p));
        rig.Add("FrontNearUpper", DogBone.Root, f * 0.28f, -0.06f, 14f, Upper(p, false, 0.3f, 0.075f));
        // The drop to the lower leg equals the length drawn for the upper one: 0.3 in front, and
        // 0.27 behind, where Haunch has it built in. Change both together or the knee comes apart.
        rig.Add("FrontNearLower", DogBone.FrontNearUpper, 0f, -0.3f, 15f, Lower(p, false, 0.3f));
        rig.Add("FrontFarUpper", DogBone.Root, f * 0.24f, -0.04f, 3f, Upper(p, true, 0.3f, 0.07f));
        rig.Add("FrontFarLower", DogBone.FrontFarUpper, 0f, -0.3f, 4f, Lower(p, true, 0.3f));
        rig.Add("BackNearUpper", DogBone.Root, f * -0.32f, -0.01f, 13f, Haunch(p, false));
        rig.Add("BackNearLower", DogBone.BackNearUpper, 0f, -0.27f, 13.5f, Lower(p, false, 0.4f));
        rig.Add("BackFarUpper", DogBone.Root, f * -0.36f, 0.01f, 1f, Haunch(p, true));
        rig.Add("BackFarLower", DogBone.BackFarUpper, 0f, -0.27f, 2f, Lower(p, true, 0.4f));
        // The slot has no picture, so CastLibrary queues none for it; it only gives a hat its
        // place, tilt and size.
        rig.Add("HatSlot", DogBone.Head, f * 0.08f * H, 0.14f * H, 13f);
        // Scales the whole dog, since all other parts hang under the root. A straight front leg
        // reaches 0.06 + 0.3 + 0.3 = 0.66 below it, times 1.12 about 0.74, which ends just above
        // the ground from a root at 0.8.
        rig.Rest(DogBone.Root, 0f, 1.12f);
        // Clips add their turns to these rests. The thigh's 28 degrees and the shin's -50 leave
        // the shin at -22 overall, which gives the hind leg its bend even when a pose adds
        // nothing.
        rig.Rest(DogBone.BackNearUpper, f * 28f);
        rig.Rest(DogBone.BackFarUpper, f * 28f);
        rig.Rest(DogBone.BackNearLower, -f * 50f);
        rig.Rest(DogBone.BackFarLower, -f * 50f);
        rig.Rest(DogBone.HatSlot, -f * 10f, 0.62f * H);
        rig.hatSlot = DogBone.HatSlot;
        rig.center = new Vector2(0f, 0.7f);
        rig.freeze = new Vector2(0f, 0.6f);
        rig.hpBar = new Vector2(0f, 1.35f);
        rig.muzzle = new Vector2(f * 0.85f, 0.8f);
        rig.shadowWidth = 1.3f;
        return rig;
    }

    static PartArt Body(Pen p)
    {
        var a = new PartArt("dog_body");
        var body = a.Layer(Fur).Add(p.Smooth(0.01f, 0.48f, 0.12f, 0.4f, -0.12f, 0.26f, -0.24f, 0.05f, -0.12f, -0.2f, -0.1f, -0.42f, -0.14f,
            -0.54f, 0.04f, -0.44f, 0.2f, -0.1f, 0.17f, 0.22f, 0.24f, 0.42f, 0.26f)).Shade(0.28f, 0.07f).Shine(0.15f, 0.04f);
        // Mange: bare flesh with ribs on the flank.
        var flesh = a.Layer(CastPalette.Gore).Add(p.Smooth(0f, -0.05f, 0.08f, 0.22f, 0.1f, 0.26f, -0.08f, 0.06f, -0.1f, -0.12f, -0.04f)).Clip(body)
            .Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.03f);
        // Ribs start at x 0, 0.065, 0.13 and 0.195 and are clipped to the bare patch, not to the
        // body, so none runs over the fur.
        for (int i = 0; i < 4; i++)
            a.Layer(Color.FromHex(0xD8C8B0)).Add(p.Cap(0.0f + i * 0.065f, 0.07f, 0.03f + i * 0.065f, -0.07f, 0.012f)).Clip(flesh).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        // Tufts along the spine, 0.15 apart from x -0.35. The last two are raised by 0.04 because
        // the back climbs from 0.17 to 0.24 towards the shoulders. They are unclipped so that they
        // stand out of the outline.
        for (int i = 0; i < 5; i++)
            a.Layer(FurDark).Add(p.Poly(0f, -0.35f + i * 0.15f, 0.17f + (i > 2 ? 0.04f : 0f), -0.3f + i * 0.15f, 0.25f + (i > 2 ? 0.04f : 0f), -0.25f + i * 0.15f, 0.17f + (i > 2 ? 0.04f : 0f)))
                .Stroke(CastPalette.ThinStroke).Flat();
        a.Layer(FurDark).Add(p.Oval(-0.38f, 0.02f, 0.1f, 0.08f)).Clip(body).NoStroke().Flat().Fade(0.7f);
        a.Layer(CastPalette.Blood).Add(p.Oval(0.35f, 0.0f, 0.05f, 0.07f)).Clip(body).NoStroke().Flat().Fade(0.8f);
        return a;
    }

    static PartArt Head(Pen p)
    {
        var a = new PartArt("dog_head");
        var skull = a.Layer(Fur).Add(p.Oval(0.1f, 0.06f, 0.17f, 0.15f)).Add(p.Smooth(0.01f, 0.14f, 0.14f, 0.42f, 0.06f, 0.47f, -0.01f, 0.42f, -0.06f, 0.12f, -0.06f))
            .Shade(0.26f, 0.05f).Shine(0.18f, 0.03f);
        a.Layer(CastPalette.Mouth).Add(p.Smooth(0f, 0.1f, -0.02f, 0.44f, -0.04f, 0.42f, -0.1f, 0.12f, -0.1f)).Clip(skull).NoStroke().Flat();
        // Teeth from x 0.18 to 0.40; the last is the fang, 0.07 long instead of 0.04, reaching
        // -0.115. Unclipped, so they can hang below the skull.
        for (int i = 0; i < 5; i++)
        {
            float u = 0.18f + i * 0.055f;
            float len = i == 4 ? 0.07f : 0.04f;
            a.Layer(CastPalette.Teeth).Add(p.Poly(0.003f, u - 0.018f, -0.045f, u + 0.018f, -0.045f, u, -0.045f - len)).Stroke(CastPalette.ThinStroke * 0.7f).Flat();
        }
        a.Layer(CastPalette.Outline).Add(p.Oval(0.47f, 0.02f, 0.045f, 0.035f)).NoStroke().Shine(0.4f, 0.015f);
        a.Layer(Color.FromHex(0x2A1D1A)).Add(p.Oval(0.17f, 0.1f, 0.065f, 0.05f, -15f)).Clip(skull).NoStroke().Flat();
        a.Layer(Color.FromHex(0xFF4A2A)).Add(p.Oval(0.18f, 0.1f, 0.04f, 0.032f, -15f)).Stroke(CastPalette.ThinStroke * 0.6f).Shine(0.5f, 0.012f).Shade(0f, 0f);
        a.Layer(FurDark).Add(p.Cap(0.08f, 0.16f, 0.26f, 0.13f, 0.02f)).Stroke(CastPalette.ThinStroke).Flat();
        a.Layer(CastPalette.Gore).Add(p.Oval(0.02f, 0.12f, 0.05f, 0.035f, 30f)).Clip(skull).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    /// <summary>
    /// Drawn from its hinge at the origin, so a turn opens the mouth at the front. Its fang at
    /// 0.265 plus the joint's 0.1 lands at 0.365 on the head, just behind the upper fang at 0.40.
    /// </summary>
    static PartArt Jaw(Pen p)
    {
        var a = new PartArt("dog_jaw");
        a.Layer(Fur).Add(p.Smooth(0.01f, -0.02f, 0.0f, 0.3f, -0.02f, 0.33f, -0.06f, 0.25f, -0.1f, 0.0f, -0.08f)).Shade(0.3f, 0.04f);
        for (int i = 0; i < 4; i++)
        {
            float u = 0.1f + i * 0.055f;
            float len = i == 3 ? 0.06f : 0.035f;
            a.Layer(CastPalette.Teeth).Add(p.Poly(0.003f, u - 0.016f, -0.01f, u + 0.016f, -0.01f, u, -0.01f + len)).Stroke(CastPalette.ThinStroke * 0.7f).Flat();
        }
        return a;
    }

    /// <summary>
    /// The base is centred on the joint and the tip leans back to -0.1, so the ear turns about its
    /// root.
    /// </summary>
    static PartArt Ear(Pen p)
    {
        var a = new PartArt("dog_ear");
        a.Layer(FurDark).Add(p.Poly(0.015f, -0.05f, 0f, 0.05f, 0.0f, -0.1f, 0.16f)).Shade(0.2f, 0.02f);
        a.Layer(CastPalette.Gore).Add(p.Poly(0f, -0.03f, 0.01f, 0.02f, 0.01f, -0.075f, 0.11f)).NoStroke().Flat();
        return a;
    }

    static PartArt Tail(Pen p)
    {
        var a = new PartArt("dog_tail");
        a.Layer(Fur).Add(p.Smooth(0.01f, 0.02f, 0.03f, -0.14f, 0.1f, -0.3f, 0.2f, -0.34f, 0.18f, -0.16f, 0.04f, 0.0f, -0.03f)).Shade(0.25f, 0.03f);
        return a;
    }

    /// <summary>
    /// Starts 0.04 above the joint so that no gap opens at the body when the leg swings. It tapers
    /// from 1.3 r to 0.75 r, for r 0.075 from about 0.098 to 0.056, close to the 0.05 at the top of
    /// Lower.
    /// </summary>
    static PartArt Upper(Pen p, bool far, float len, float r)
    {
        var a = new PartArt(far ? "dog_legFF" : "dog_legFN");
        a.Layer(HumanoidBuilder.Tone(Fur, far)).Add(p.Cap(0f, 0.04f, 0f, -len, r * 1.3f, r * 0.75f)).Shade(0.25f, 0.04f);
        return a;
    }

    static PartArt Haunch(Pen p, bool far)
    {
        var a = new PartArt(far ? "dog_haunchF" : "dog_haunchN");
        var c = HumanoidBuilder.Tone(Fur, far);
        a.Layer(c).Add(p.Oval(0.0f, -0.06f, 0.13f, 0.17f)).Add(p.Cap(0f, -0.05f, 0f, -0.27f, 0.1f, 0.055f)).Shade(0.25f, 0.05f).Shine(0.12f, 0.03f);
        return a;
    }

    static PartArt Lower(Pen p, bool far, float len)
    {
        // Front and back shins share this name though their lengths differ; their sprites stay
        // apart because CastLibrary names them after the part.
        var a = new PartArt(far ? "dog_lowF" : "dog_lowN");
        var c = HumanoidBuilder.Tone(Fur, far);
        a.Layer(c).Add(p.Cap(0f, 0f, 0f, -len + 0.03f, 0.05f, 0.035f)).Add(p.Oval(0.04f, -len + 0.02f, 0.065f, 0.035f)).Shade(0.25f, 0.03f);
        // Claws at x 0.06, 0.085 and 0.11 run to the paw's front edge at 0.04 + 0.065 = 0.105.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Outline).Add(p.Circle(0.06f + i * 0.025f, -len + 0.0f, 0.009f)).NoStroke().Flat();
        return a;
    }
}
