/*
 * Builds the rig of a large crouching frog from thigh, shin and foot chains, two-part arms, and a
 * head that carries a jaw and a throat. Drawings are written in unscaled units and the Pen is
 * given the scale S, while offsets and anchors handed to the rig must be multiplied by S, and
 * sideways ones by f, at the call. A child's offset repeats the length of the limb it hangs from,
 * so the two numbers have to change together. The folded pose comes only from the rest angles set
 * after the parts are added.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>The frog boss: a huge warty toad with bulging red eyes and a throat sac, crouched on folded legs.</summary>
public static class FrogBoss
{
    /// <summary>
    /// Applies to drawings through the Pen and to rig positions by explicit multiplication. Leaving
    /// it out of one offset would pull that joint away from its drawing. Rest angles are not
    /// scaled.
    /// </summary>
    const float S = 1.4f;
    static readonly Color Skin = Color.FromHex(0x5E8F3A);
    static readonly Color Spots = Color.FromHex(0x3C5F25);
    static readonly Color Belly = Color.FromHex(0xD8C65E);

    public static RigDef Build()
    {
        var g = new Gait { walkLength = 1.2f, attackLength = 1.0f, idleLength = 2.0f };
        var rig = new RigDef("boss_frog", CastFamily.BossFrog) { gait = g };
        var p = new Pen(rig.facing, S);
        float f = p.f;
        rig.Add("Root", -1, 0f, 1.05f * S, 10f, Body(p));
        rig.Add("Head", FrogBone.Root, f * 0.45f * S, 0.42f * S, 12f, Head(p));
        // Order values put the throat at 11, the jaw at 11.5 and the head at 12, so the head
        // covers the jaw's hinge and the jaw covers the top of the throat.
        rig.Add("Jaw", FrogBone.Head, f * -0.05f * S, -0.08f * S, 11.5f, Jaw(p));
        rig.Add("Throat", FrogBone.Head, f * 0.35f * S, -0.3f * S, 11f, Throat(p));
        rig.Add("ArmNearUpper", FrogBone.Root, f * 0.5f * S, -0.3f * S, 20f, Limb(p, "boss_frog_armN", 0.45f, 0.14f, 0.1f, false));
        // The hand hangs 0.45 below the shoulder because the upper arm is drawn 0.45 long; scaled,
        // that is 0.63. The far arm does the same with 0.42.
        rig.Add("ArmNearLower", FrogBone.ArmNearUpper, 0f, -0.45f * S, 21f, Hand(p, "boss_frog_handN", false));
        rig.Add("ArmFarUpper", FrogBone.Root, f * 0.35f * S, -0.25f * S, 2f, Limb(p, "boss_frog_armF", 0.42f, 0.13f, 0.09f, true));
        rig.Add("ArmFarLower", FrogBone.ArmFarUpper, 0f, -0.42f * S, 3f, Hand(p, "boss_frog_handF", true));
        // Near leg parts use 17 to 18, with the thigh highest so that it covers the knee. The far
        // leg uses 0.5 to 1, behind the body at 10.
        rig.Add("LegNearThigh", FrogBone.Root, f * -0.5f * S, -0.35f * S, 18f, Thigh(p, false));
        rig.Add("LegNearShin", FrogBone.LegNearThigh, 0f, -0.6f * S, 17f, Limb(p, "boss_frog_shinN", 0.62f, 0.13f, 0.08f, false));
        rig.Add("LegNearFoot", FrogBone.LegNearShin, 0f, -0.62f * S, 17.5f, Foot(p, false));
        rig.Add("LegFarThigh", FrogBone.Root, f * -0.6f * S, -0.3f * S, 1f, Thigh(p, true));
        rig.Add("LegFarShin", FrogBone.LegFarThigh, 0f, -0.6f * S, 0.5f, Limb(p, "boss_frog_shinF", 0.62f, 0.12f, 0.075f, true));
        rig.Add("LegFarFoot", FrogBone.LegFarShin, 0f, -0.62f * S, 0.7f, Foot(p, true));
        rig.Rest(FrogBone.ArmNearUpper, f * 10f);
        rig.Rest(FrogBone.ArmFarUpper, f * 14f);
        rig.Rest(FrogBone.ArmNearLower, -f * 5f);
        rig.Rest(FrogBone.ArmFarLower, -f * 5f);
        // Thigh, shin and foot angles add up to 72 - 112 + 40 = 0, so the foot stays level while
        // the leg is folded. For the near leg the ankle height is 1.05 - 0.35 - 0.6 cos 72 - 0.62
        // cos 40, about 0.04 before scaling, which sets the foot on the ground. Changing one angle
        // or the root height breaks this unless the others make up for it.
        foreach (int thigh in new[] { FrogBone.LegNearThigh, FrogBone.LegFarThigh }) rig.Rest(thigh, f * 72f);
        foreach (int shin in new[] { FrogBone.LegNearShin, FrogBone.LegFarShin }) rig.Rest(shin, f * -112f);
        foreach (int foot in new[] { FrogBone.LegNearFoot, FrogBone.LegFarFoot }) rig.Rest(foot, f * 40f);
        rig.center = new Vector2(0f, 1.1f * S);
        rig.freeze = new Vector2(0f, 1.0f * S);
        rig.hpBar = new Vector2(0f, 2.5f * S);
        rig.muzzlePart = FrogBone.Head;
        // Measured from the head's pivot, at the front end of the mouth line that Head draws out
        // to 0.98.
        rig.muzzle = new Vector2(f * 0.95f * S, -0.06f * S);
        rig.shadowWidth = 2.4f * S;
        return rig;
    }

    static PartArt Body(Pen p)
    {
        var a = new PartArt("boss_frog_body");
        var b = a.Layer(Skin).Add(p.Smooth(0.01f, -0.95f, -0.5f, -1.08f, 0.05f, -0.65f, 0.55f, 0.15f, 0.78f, 0.7f, 0.6f, 0.88f, 0.0f, 0.35f, -0.68f, -0.4f, -0.72f))
            .Shade(0.3f, 0.14f).Shine(0.22f, 0.07f);
        // The belly outline reaches past the body, to 0.95 sideways and -0.9 down, and depends on
        // Clip to follow the body's edge.
        a.Layer(Belly).Add(p.Smooth(0f, 0.85f, 0.2f, 0.95f, -0.3f, 0.5f, -0.9f, -0.2f, -0.9f, 0.1f, -0.4f, 0.5f, 0.1f)).Clip(b).Stroke(CastPalette.ThinStroke).Shade(0.25f, 0.08f);
        // Three parallel arrays hold centre and radius for each spot. The loop runs to su.Length,
        // so a new spot needs an entry in all three; a shorter sv or sr would throw. Index 5 gives
        // a spot at -0.45, 0.05 with radius 0.07, tilted by 100 degrees.
        float[] su = { -0.6f, -0.3f, 0.05f, -0.75f, 0.3f, -0.45f };
        float[] sv = { 0.3f, 0.5f, 0.55f, -0.1f, 0.5f, 0.05f };
        float[] sr = { 0.14f, 0.1f, 0.08f, 0.1f, 0.06f, 0.07f };
        for (int i = 0; i < su.Length; i++)
            a.Layer(Spots).Add(p.Oval(su[i], sv[i], sr[i], sr[i] * 0.8f, 20f * i)).Clip(b).NoStroke().Shade(0.2f, 0.03f).Shine(0f, 0f);
        // The sine scatters the warts without randomness, so the picture is the same on each
        // build. Heights stay within -0.05 and 0.45; index 1 gives about 0.45 and index 2 about
        // 0.14.
        for (int i = 0; i < 8; i++)
            a.Layer(CastPalette.Lighten(Skin, 0.25f)).Add(p.Circle(-0.8f + i * 0.17f, 0.2f + 0.25f * MathF.Sin(i * 1.7f), 0.03f)).Clip(b).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        a.Layer(CastPalette.Gore).Add(p.Oval(-0.45f, -0.2f, 0.16f, 0.1f, -20f)).Clip(b).Stroke(CastPalette.ThinStroke).Flat();
        // These strokes cross the gore patch and must come after it to be seen.
        for (int i = 0; i < 4; i++)
            a.Layer(CastPalette.Outline).Add(p.Cap(-0.58f + i * 0.08f, -0.1f, -0.55f + i * 0.08f, -0.3f, 0.01f)).Clip(b).NoStroke().Flat();
        return a;
    }

    static PartArt Head(Pen p)
    {
        var a = new PartArt("boss_frog_head");
        var h = a.Layer(Skin).Add(p.Smooth(0.01f, -0.35f, 0.05f, -0.1f, 0.38f, 0.35f, 0.4f, 0.85f, 0.22f, 1.02f, 0.02f, 0.95f, -0.12f, 0.2f, -0.12f, -0.2f, -0.15f))
            .Shade(0.3f, 0.08f).Shine(0.2f, 0.05f);
        // The lower points go below the head outline and are trimmed by Clip, leaving a dark mouth
        // along its bottom edge.
        a.Layer(Color.FromHex(0x5A1420)).Add(p.Smooth(0f, -0.1f, -0.05f, 0.9f, -0.05f, 0.95f, -0.2f, -0.1f, -0.2f)).Clip(h).NoStroke().Flat();
        a.Layer(CastPalette.Darken(Skin, 0.4f)).Add(p.Cap(-0.1f, -0.06f, 0.98f, -0.02f, 0.02f)).NoStroke().Flat();
        // Bulging eyes on top, the far one peeking over.
        a.Layer(Skin).Add(p.Circle(0.45f, 0.45f, 0.17f)).Shade(0.25f, 0.04f);
        a.Layer(Color.FromHex(0xE8352A)).Add(p.Circle(0.47f, 0.48f, 0.12f)).Stroke(CastPalette.ThinStroke).Shine(0.35f, 0.03f).Shade(0.2f, 0.03f);
        a.Layer(CastPalette.Outline).Add(p.Oval(0.5f, 0.48f, 0.03f, 0.08f)).NoStroke().Flat();
        // The near eye is painted after the far one and is larger, 0.22 against 0.17, so it
        // overlaps it and reads as closer.
        a.Layer(Skin).Add(p.Circle(0.12f, 0.42f, 0.22f)).Shade(0.25f, 0.05f).Shine(0.2f, 0.03f);
        a.Layer(Color.FromHex(0xF04A2A)).Add(p.Circle(0.15f, 0.46f, 0.16f)).Stroke(CastPalette.ThinStroke).Shine(0.4f, 0.04f).Shade(0.2f, 0.04f);
        a.Layer(CastPalette.Outline).Add(p.Oval(0.2f, 0.46f, 0.04f, 0.11f)).NoStroke().Flat();
        // The lid comes after the eyeball and pupil because it has to cover their upper edge.
        a.Layer(CastPalette.Darken(Skin, 0.2f)).Add(p.Oval(0.12f, 0.6f, 0.2f, 0.07f, -10f)).Stroke(CastPalette.ThinStroke).Flat();
        a.Layer(CastPalette.Outline).Add(p.Circle(0.85f, 0.12f, 0.02f)).Add(p.Circle(0.93f, 0.1f, 0.018f)).NoStroke().Flat();
        return a;
    }

    /// <summary>
    /// The shape reaches 1.0 ahead of the pivot and only 0.2 behind it, so turning the part opens
    /// the mouth at the front.
    /// </summary>
    static PartArt Jaw(Pen p)
    {
        var a = new PartArt("boss_frog_jaw");
        a.Layer(CastPalette.Darken(Skin, 0.08f)).Add(p.Smooth(0.01f, -0.2f, 0.02f, 0.5f, 0.03f, 1.0f, 0.04f, 0.9f, -0.18f, 0.4f, -0.32f, -0.1f, -0.22f)).Shade(0.3f, 0.06f);
        a.Layer(Color.FromHex(0xE07A8A)).Add(p.Smooth(0.005f, 0.2f, 0.04f, 0.7f, 0.06f, 0.75f, 0.0f, 0.3f, -0.04f)).Stroke(CastPalette.ThinStroke).Shine(0.3f, 0.02f);
        return a;
    }

    /// <summary>
    /// A part of its own, so it can move apart from the jaw. The oval rises 0.1 above the pivot,
    /// which tucks its top under the jaw.
    /// </summary>
    static PartArt Throat(Pen p)
    {
        var a = new PartArt("boss_frog_throat");
        a.Layer(Color.FromHex(0xE2CF78)).Add(p.Oval(0f, -0.1f, 0.3f, 0.2f)).Shade(0.25f, 0.05f).Shine(0.3f, 0.03f);
        return a;
    }

    /// <summary>
    /// Used for upper arms and shins. The len given here must equal the unscaled offset of the part
    /// attached below. The spot is half the upper radius wide, which keeps it inside the limb
    /// without a Clip.
    /// </summary>
    static PartArt Limb(Pen p, string name, float len, float r0, float r1, bool far)
    {
        var a = new PartArt(name);
        a.Layer(HumanoidBuilder.Tone(Skin, far)).Add(p.Cap(0f, 0f, 0f, -len, r0, r1)).Shade(0.28f, 0.05f).Shine(0.18f, 0.03f);
        a.Layer(HumanoidBuilder.Tone(Spots, far)).Add(p.Oval(0.02f, -len * 0.45f, r0 * 0.5f, r0 * 0.35f)).NoStroke().Flat();
        return a;
    }

    /// <summary>
    /// The tapered end stops at -0.6, where the shin is attached, and its 0.14 radius covers the
    /// shin's rounded top of 0.13 or less.
    /// </summary>
    static PartArt Thigh(Pen p, bool far)
    {
        var a = new PartArt(far ? "boss_frog_thighF" : "boss_frog_thighN");
        a.Layer(HumanoidBuilder.Tone(Skin, far)).Add(p.Oval(0f, -0.25f, 0.3f, 0.4f)).Add(p.Cap(0f, -0.2f, 0f, -0.6f, 0.26f, 0.14f)).Shade(0.3f, 0.08f).Shine(0.2f, 0.05f);
        a.Layer(HumanoidBuilder.Tone(Spots, far)).Add(p.Oval(-0.05f, -0.25f, 0.12f, 0.09f, 30f)).Add(p.Oval(0.1f, -0.45f, 0.07f, 0.05f)).NoStroke().Flat();
        return a;
    }

    static PartArt Hand(Pen p, string name, bool far)
    {
        var a = new PartArt(name);
        var c = HumanoidBuilder.Tone(Skin, far);
        a.Layer(c).Add(p.Cap(0f, 0f, 0f, -0.3f, 0.1f, 0.08f)).Shade(0.25f, 0.03f);
        // Fingers fan out from one point on the palm, with pads at -0.03, 0.10 and 0.23. Each pad
        // is painted after its finger to sit on the tip.
        for (int i = 0; i < 3; i++)
        {
            float u = -0.1f + i * 0.13f;
            a.Layer(c).Add(p.Cap(0.02f, -0.3f, u + 0.06f, -0.4f, 0.04f, 0.035f)).Shade(0.2f, 0.02f);
            a.Layer(CastPalette.Lighten(c, 0.2f)).Add(p.Circle(u + 0.07f, -0.41f, 0.05f)).Shade(0.2f, 0.015f);
        }
        return a;
    }

    static PartArt Foot(Pen p, bool far)
    {
        var a = new PartArt(far ? "boss_frog_footF" : "boss_frog_footN");
        var c = HumanoidBuilder.Tone(Skin, far);
        // The toes share the ankle and spread by 0.04 each, ending at heights -0.09, -0.05 and
        // -0.01. They point forwards along the horizontal, so they need the level ankle that the
        // rest angles provide.
        for (int i = 0; i < 3; i++)
        {
            float v = -0.02f + (i - 1) * 0.04f;
            a.Layer(c).Add(p.Cap(0f, 0f, 0.55f, v - 0.03f, 0.08f, 0.035f)).Shade(0.2f, 0.02f);
            a.Layer(CastPalette.Lighten(c, 0.2f)).Add(p.Circle(0.57f, v - 0.03f, 0.05f)).Shade(0.2f, 0.015f);
        }
        return a;
    }
}
