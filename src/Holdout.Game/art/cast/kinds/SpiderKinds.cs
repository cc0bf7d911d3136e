/*
 * Builds two spider rigs from one recipe, with size, colours, banding and gait as the only
 * differences. Blue and Yellow pass their figures to Build, which places the body parts and then
 * works out each leg so that its foot rests on the ground. The drawing methods get the computed
 * lengths, so art and joints agree. Build works in unscaled units and the root bone enlarges them;
 * points set on the rig itself are multiplied by the same factor by hand.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// Two spiders on eight jointed legs: a bulky blue one with a glowing mark, and a long-legged
/// yellow-banded one.
/// </summary>
public static class SpiderKinds
{
    /// <summary>
    /// The name also prefixes the part art, giving for example spdier_blue_abdomen, so changing it
    /// renames those too.
    /// </summary>
    public static RigDef Blue() => Build("spdier_blue", Color.FromHex(0x2E4A78), Color.FromHex(0x5FE3F0), 0.36f, 0.36f, 0.3f, false,
        new Gait { walkLength = 0.5f, attackLength = 0.8f, stride = 16f, knee = 30f, bob = 0.015f });

    public static RigDef Yellow() => Build("spider_yellow", Color.FromHex(0xC99A1E), Color.FromHex(0xE8452C), 0.42f, 0.3f, 0.22f, true,
        new Gait { walkLength = 0.42f, attackLength = 0.7f, stride = 20f, knee = 34f, bob = 0.02f });

    static RigDef Build(string name, Color body, Color glow, float femurLen, float abdomenR, float h, bool banded, Gait g)
    {
        var rig = new RigDef(name, CastFamily.Spider) { gait = g };
        var p = new Pen(rig.facing);
        float f = p.f;
        // Body height grows with half the femur: 0.3 + 0.18 = 0.48 for the blue spider and 0.22 +
        // 0.21 = 0.43 for the yellow.
        float height = h + femurLen * 0.5f;
        // Drawn at 80 px a unit, shown 1.25x: one art pixel per screen pixel, no blur.
        const float Big = 1.25f;
        rig.Add("Root", -1, 0f, height * Big, 10f, Cephalo(p, name, body, glow));
        rig.Rest(SpiderBone.Root, 0f, Big);
        rig.Add("Abdomen", SpiderBone.Root, f * -0.14f, 0.04f, 9f, Abdomen(p, name, body, glow, abdomenR, banded));
        rig.Add("Fangs", SpiderBone.Root, f * 0.22f, -0.05f, 11f, Fangs(p, name));
        // Degrees from straight up for the femur and from straight down for the tibia, front pair
        // first. Positive leans forward and negative backward, which fans the feet out.
        float[] femurTilt = { 68f, 36f, -28f, -60f };
        float[] tibiaTilt = { 36f, 12f, -14f, -38f };
        for (int leg = 0; leg < SpiderBone.Legs; leg++)
        {
            // Legs 0 to 3 are the far side and 4 to 7 the near side; j picks the same pair on
            // either side. Far legs sit higher and have femurs 8% shorter for depth.
            bool far = leg < 4;
            int j = leg % 4;
            float u = 0.15f - j * 0.08f;
            float v = far ? 0.05f : -0.05f;
            float a = femurTilt[j] * MathF.PI / 180f, b = tibiaTilt[j] * MathF.PI / 180f;
            float l1 = femurLen * (far ? 0.92f : 1f);
            // Makes the shin just long enough to reach the ground from the knee. For blue leg 5:
            // 0.48 - 0.05 + 0.36 * cos 36° = 0.721, divided by cos 12° gives 0.737. Changing a
            // tilt or the height therefore needs no retuning here, as long as the tibia tilt stays
            // well short of 90.
            float l2 = (height + v + l1 * MathF.Cos(a)) / MathF.Cos(b);
            // Near femurs, from 9.5, go between abdomen and head part, while near tibias, from 21,
            // pass in front of the whole body. Far legs stay behind everything.
            int fe = rig.Add("Femur" + leg, SpiderBone.Root, f * u, v, far ? 1f + j * 0.1f : 9.5f + j * 0.05f, Femur(p, name + "_femur" + leg, body, l1, far, banded));
            int ti = rig.Add("Tibia" + leg, fe, 0f, l1, far ? 0.5f + j * 0.1f : 21f + j * 0.1f, Tibia(p, name + "_tibia" + leg, body, l2, far, banded));
            rig.Rest(fe, -f * femurTilt[j]);
            // Adding the femur's tilt cancels the rotation inherited from it, leaving the tibia at
            // its own angle. For leg 0 the femur turns -68 and the tibia 36 + 68 = 104, a net 36
            // (times f).
            rig.Rest(ti, f * tibiaTilt[j] + f * femurTilt[j]);
        }
        rig.center = new Vector2(f * -0.05f * Big, height * Big);
        rig.freeze = rig.center;
        rig.hpBar = new Vector2(0f, (height + femurLen) * Big + 0.3f);
        rig.muzzle = new Vector2(f * 0.3f * Big, (height - 0.05f) * Big);
        rig.shadowWidth = 1.9f;
        return rig;
    }

    static PartArt Cephalo(Pen p, string name, Color body, Color glow)
    {
        var a = new PartArt(name + "_cephalo");
        var c = a.Layer(body).Add(p.Oval(0.06f, 0f, 0.22f, 0.15f)).Add(p.Oval(0.19f, 0.04f, 0.11f, 0.1f)).Shade(0.3f, 0.05f).Shine(0.25f, 0.03f);
        a.Layer(CastPalette.Darken(body, 0.35f)).Add(p.Poly(0f, -0.05f, 0.12f, 0.12f, 0.1f, 0.05f, 0.02f)).Clip(c).NoStroke().Flat();
        // Three parallel lists, x, y and radius for each eye; they must stay the same length as
        // the loop's count.
        float[] eu = { 0.2f, 0.24f, 0.15f, 0.22f };
        float[] ev = { 0.06f, 0.02f, 0.08f, 0.09f };
        float[] er = { 0.045f, 0.036f, 0.028f, 0.026f };
        for (int i = 0; i < 4; i++)
        {
            a.Layer(glow).Add(p.Circle(eu[i], ev[i], er[i])).Stroke(CastPalette.ThinStroke * 0.7f).Shade(0.2f, 0.01f).Shine(0.6f, 0.008f);
        }
        return a;
    }

    static PartArt Abdomen(Pen p, string name, Color body, Color glow, float r, bool banded)
    {
        var a = new PartArt(name + "_abdomen");
        var ab = a.Layer(body).Add(p.Oval(-r * 0.9f, r * 0.3f, r, r * 0.82f, -12f)).Shade(0.3f, r * 0.22f).Shine(0.3f, r * 0.1f);
        // The bands are taller than the abdomen and tilted, so the clip gives them their curved
        // ends.
        if (banded)
            for (int i = 0; i < 4; i++)
                a.Layer(CastPalette.Outline).Add(p.Box(-r * 1.5f + i * r * 0.45f, r * 0.3f, r * 0.08f, r, 0f, -20f)).Clip(ab).NoStroke().Flat().Fade(0.85f);
        else
        {
            // An hourglass mark that glows.
            a.Layer(glow).Add(p.Poly(0.01f, -r * 1.2f, r * 0.75f, -r * 0.7f, r * 0.75f, -r * 0.88f, r * 0.45f, -r * 0.7f, r * 0.15f, -r * 1.2f, r * 0.15f, -r * 1.02f, r * 0.45f))
                .Clip(ab).Stroke(CastPalette.ThinStroke).Shine(0.5f, 0.02f);
            // Bristles are left unclipped because they must stick out past the outline: the
            // abdomen tops out near 1.12r and they reach 1.15r.
            for (int i = 0; i < 6; i++)
                a.Layer(CastPalette.Lighten(body, 0.3f)).Add(p.Cap(-r * (0.3f + i * 0.25f), r * 0.95f, -r * (0.35f + i * 0.25f), r * 1.15f, 0.008f)).NoStroke().Flat();
        }
        a.Layer(CastPalette.Gore).Add(p.Oval(-r * 0.35f, -r * 0.2f, r * 0.2f, r * 0.14f)).Clip(ab).Stroke(CastPalette.ThinStroke * 0.7f).Flat();
        return a;
    }

    static PartArt Fangs(Pen p, string name)
    {
        var a = new PartArt(name + "_fangs");
        var c = Color.FromHex(0x2A2226);
        a.Layer(c).Add(p.Smooth(0.005f, -0.03f, 0.02f, 0.04f, 0.02f, 0.06f, -0.06f, 0.02f, -0.11f, 0.01f, -0.05f)).Shade(0.2f, 0.02f).Shine(0.3f, 0.01f);
        a.Layer(CastPalette.Teeth).Add(p.Poly(0.003f, 0.015f, -0.07f, 0.04f, -0.07f, 0.015f, -0.13f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    /// <summary>
    /// Drawn upward from the hip at the origin to the knee at len, the point where Build attaches
    /// the tibia. The circle there covers the joint.
    /// </summary>
    static PartArt Femur(Pen p, string name, Color body, float len, bool far, bool banded)
    {
        var a = new PartArt(name);
        var c = HumanoidBuilder.Tone(CastPalette.Darken(body, 0.12f), far);
        var leg = a.Layer(c).Add(p.Cap(0f, 0f, 0f, len, 0.04f, 0.032f)).Shade(0.25f, 0.02f).Shine(0.2f, 0.012f);
        if (banded) a.Layer(CastPalette.Outline).Add(p.Box(0f, len * 0.55f, 0.06f, 0.03f)).Clip(leg).NoStroke().Flat();
        a.Layer(c).Add(p.Circle(0f, len, 0.04f)).Shade(0.2f, 0.015f);
        return a;
    }

    /// <summary>
    /// Drawn downward from the knee, tapering from 0.032 to 0.01 at the foot.
    /// </summary>
    static PartArt Tibia(Pen p, string name, Color body, float len, bool far, bool banded)
    {
        var a = new PartArt(name);
        var c = HumanoidBuilder.Tone(body, far);
        var leg = a.Layer(c).Add(p.Cap(0f, 0f, 0f, -len, 0.032f, 0.01f)).Shade(0.25f, 0.015f).Shine(0.2f, 0.01f);
        if (banded)
            for (int i = 1; i < 3; i++)
                a.Layer(CastPalette.Outline).Add(p.Box(0f, -len * i * 0.33f, 0.05f, 0.025f)).Clip(leg).NoStroke().Flat();
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Outline).Add(p.Cap(0.02f, -len * (0.2f + i * 0.2f), 0.06f, -len * (0.2f + i * 0.2f) + 0.03f, 0.006f)).NoStroke().Flat();
        return a;
    }
}
