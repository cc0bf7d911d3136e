/*
 * Turns a HumanLook and a gait into a complete two-legged rig. Build adds the bones from the hips
 * outwards, each placed relative to its parent, with art from the limb helpers here and from
 * HumanTorsos and HumanHeads. It then records the gear slots, their rest poses and the anchor
 * points for the whole figure. The limb helpers draw each piece hanging down from its own joint at
 * the origin, and Tone darkens the far side.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// Builds the two-legged skeleton and draws its limbs from a <see cref="HumanLook"/>.
/// Heads and torsos come from <see cref="HumanHeads"/> and <see cref="HumanTorsos"/>.
/// </summary>
public static class HumanoidBuilder
{
    /// <summary>
    /// The pen receives facing, so the drawing helpers can treat positive x as forward. Bone
    /// offsets and anchors do not go through the pen, which is why each sideways one is multiplied
    /// by f here; a new one without f would sit on the wrong side when facing is -1.
    /// </summary>
    public static RigDef Build(string name, HumanLook k, Gait gait, CastFamily family = CastFamily.Walker, float facing = -1f)
    {
        var rig = new RigDef(name, family) { gait = gait, facing = facing };
        var pen = new Pen(facing);
        float f = pen.f;
        float legR = k.limb * k.legScale;

        // The root stands at hip height above the ground. Parents are given as HumanBone values,
        // so the order of these calls has to agree with HumanBone, and a new bone must be entered
        // in both.
        rig.Add("Root", -1, 0f, k.hip, 10f, Pelvis(pen, k, name));
        rig.Add("Torso", HumanBone.Root, 0f, 0.03f, 11f, HumanTorsos.Torso(pen, k, name));
        // A hunch moves the head forward without lowering it. The fifth argument is the drawing
        // depth: 13 here, 13.5 for the jaw and 14 for the hat, so each covers the one before.
        rig.Add("Head", HumanBone.Torso, f * (0.03f + k.hunch), k.torso - 0.02f, 13f, HumanHeads.Head(pen, k, name));
        rig.Add("Jaw", HumanBone.Head, f * -0.02f, k.head * 0.42f, 13.5f, HumanHeads.Jaw(pen, k, name));
        // The far arm takes depths 1 to 3, behind legs and torso, while the near arm takes 20 to
        // 23, in front of both.
        rig.Add("ArmBackUpper", HumanBone.Torso, f * -0.03f, k.torso - 0.08f, 1f, UpperArm(pen, k, name + "_armB", true));
        // The elbow offset equals the length UpperArm draws, so the joint stays closed as the arm
        // swings. Forearm, thigh and shin follow the same rule.
        rig.Add("ArmBackLower", HumanBone.ArmBackUpper, 0f, -k.upperArm, 2f, Forearm(pen, k, name + "_foreB", true));
        rig.Add("HandBack", HumanBone.ArmBackLower, 0f, -k.forearm, 3f, Hand(pen, k, name + "_handB", true));
        rig.Add("ArmFrontUpper", HumanBone.Torso, f * 0.02f, k.torso - 0.09f, 20f, UpperArm(pen, k, name + "_armF", false));
        rig.Add("ArmFrontLower", HumanBone.ArmFrontUpper, 0f, -k.upperArm, 21f, Forearm(pen, k, name + "_foreF", false));
        rig.Add("HandFront", HumanBone.ArmFrontLower, 0f, -k.forearm, 23f, Hand(pen, k, name + "_handF", false));
        rig.Add("LegBackUpper", HumanBone.Root, f * -0.06f, -0.02f, 4f, Thigh(pen, k, legR, name + "_thighB", true));
        rig.Add("LegBackLower", HumanBone.LegBackUpper, 0f, -k.thigh, 5f, Shin(pen, k, legR, name + "_shinB", true));
        rig.Add("FootBack", HumanBone.LegBackLower, 0f, -k.shin, 6f, Foot(pen, k, legR, name + "_footB", true));
        rig.Add("LegFrontUpper", HumanBone.Root, f * 0.06f, -0.04f, 7f, Thigh(pen, k, legR, name + "_thighF", false));
        rig.Add("LegFrontLower", HumanBone.LegFrontUpper, 0f, -k.thigh, 8f, Shin(pen, k, legR, name + "_shinF", false));
        rig.Add("FootFront", HumanBone.LegFrontLower, 0f, -k.shin, 9f, Foot(pen, k, legR, name + "_footF", false));
        // The three slots are bones without art, there to carry gear.
        rig.Add("HatSlot", HumanBone.Head, f * 0.03f, k.head * 0.95f, 14f);
        // Depth 22 falls between the near forearm at 21 and the hand at 23, so the fingers close
        // over the weapon.
        rig.Add("WeaponSlot", HumanBone.HandFront, 0f, -0.02f, 22f);
        // Follows the far forearm but is drawn at 17, in front of torso and head and behind the
        // near arm.
        rig.Add("ShieldSlot", HumanBone.ArmBackLower, f * 0.04f, -k.forearm * 0.45f, 17f);
        rig.hatSlot = HumanBone.HatSlot;
        rig.weaponSlot = HumanBone.WeaponSlot;
        rig.shieldSlot = HumanBone.ShieldSlot;
        // Gear is drawn for a 0.24 head; scale it to this one.
        rig.Rest(HumanBone.HatSlot, 0f, k.head / 0.24f);
        // The shield stands upright while the arm reaches forward.
        rig.Rest(HumanBone.ShieldSlot, -f * (gait.backArmReach + gait.elbow * 1.4f));
        rig.Rest(HumanBone.WeaponSlot, 0f);

        // Uses two head units because the skull is about 2h tall. The default look gives 0.9 +
        // 0.66 + 0.54 = 2.1, which puts the freeze point at 1.05 and the health bar at 2.35.
        float height = k.hip + k.torso + k.head * 2f;
        rig.center = new Vector2(0f, k.hip + k.torso * 0.45f);
        rig.freeze = new Vector2(0f, height * 0.5f);
        rig.hpBar = new Vector2(0f, height + 0.25f);
        // Lies 0.1 beyond the front of the face: with the default look, 0.37 forward and about
        // 1.72 up.
        rig.muzzle = new Vector2(f * (k.head + 0.1f), k.hip + k.torso + k.head * 0.6f);
        // Shoulders of 0.2 without a belly give 0.84; narrower figures stop at the 0.8 minimum.
        rig.shadowWidth = MathF.Max(0.8f, (k.shoulders + k.belly) * 4.2f);
        return rig;
    }

    /// <summary>
    /// A gown replaces the hips with a skirt reaching down to -0.38. The root is drawn at depth 10,
    /// above both legs, so the skirt hides the tops of the thighs.
    /// </summary>
    static PartArt Pelvis(Pen p, HumanLook k, string name)
    {
        var a = new PartArt(name + "_hips");
        float w = k.waist + k.belly * 0.5f;
        if (k.gown)
        {
            a.Layer(k.shirt).Add(p.Smooth(0f, -w - 0.02f, 0.08f, w + 0.03f, 0.08f, w + 0.08f, -0.34f, 0f, -0.38f, -w - 0.06f, -0.33f))
                .Shade(0.22f, 0.07f);
            return a;
        }
        // The belly slides the trousers forward by 0.4 of its size instead of widening them; only
        // the gown above uses the wider w.
        float hw = k.waist + 0.02f, shift = k.belly * 0.4f;
        var body = a.Layer(k.overalls ? CastPalette.Overall : k.pants)
            .Add(p.Box(shift, -0.03f, hw, 0.12f, 0.06f));
        if (!k.overalls)
            a.Layer(CastPalette.Brown).Add(p.Box(shift, 0.06f, hw + 0.01f, 0.035f, 0.01f)).Clip(body).NoStroke().Shine(0.2f, 0.02f);
        return a;
    }

    static PartArt UpperArm(Pen p, HumanLook k, string name, bool back)
    {
        var a = new PartArt(name);
        float r = k.limb * 1.12f;
        // Tone leaves the near arm as it is and darkens the far one by 0.18; the other limb
        // helpers do the same.
        var skin = Tone(k.skin, back);
        a.Layer(skin).Add(p.Cap(0f, 0f, 0f, -k.upperArm, r, k.limb));
        if (k.sleeves > 0 || k.gown)
        {
            var cloth = Tone(k.gown ? k.shirt : (k.overalls ? k.shirt : k.shirt), back);
            // Long sleeves run 0.02 past the elbow so no skin shows at the joint. Anything else
            // covers 55%, about 0.19 of a 0.34 arm, and that includes a gown with sleeves set to
            // 0.
            float len = k.sleeves == 2 ? k.upperArm + 0.02f : k.upperArm * 0.55f;
            a.Layer(cloth).Add(p.Cap(0f, 0.01f, 0f, -len, r + 0.02f, k.limb + 0.015f)).Shade(0.25f, 0.05f);
        }
        else if (k.wounds > 0f && !back)
            a.Layer(CastPalette.Gore).Add(p.Oval(0.01f, -k.upperArm * 0.5f, 0.03f, 0.045f)).Stroke(CastPalette.ThinStroke).Flat();
        return a;
    }

    static PartArt Forearm(Pen p, HumanLook k, string name, bool back)
    {
        var a = new PartArt(name);
        var skin = Tone(k.skin, back);
        var arm = a.Layer(skin).Add(p.Cap(0f, 0f, 0f, -k.forearm, k.limb, k.limb * 0.82f));
        // Long sleeves win over a bandage, so a look with both shows no bandage on the arm.
        // Without either, the near forearm gets a scratch and the far one stays plain.
        if (k.sleeves == 2)
        {
            // The sleeve ends at 70% of the forearm, and the cuff overlaps it from 62% down to
            // points at 80% and 84%, which hides the straight end.
            a.Layer(Tone(k.shirt, back)).Add(p.Cap(0f, 0.02f, 0f, -k.forearm * 0.7f, k.limb + 0.015f, k.limb + 0.01f)).Shade(0.25f, 0.05f);
            // A ragged cuff.
            a.Layer(Tone(k.shirt, back)).Add(p.Poly(0.005f, -k.limb - 0.012f, -k.forearm * 0.62f, k.limb + 0.012f, -k.forearm * 0.62f,
                k.limb * 0.6f, -k.forearm * 0.8f, 0.01f, -k.forearm * 0.7f, -k.limb * 0.5f, -k.forearm * 0.84f)).Shade(0.25f, 0.05f);
        }
        else if (k.bandage && !back)
        {
            var band = a.Layer(CastPalette.Bandage).Add(p.Box(0f, -k.forearm * 0.45f, k.limb + 0.01f, 0.08f, 0.02f, 8f)).Clip(arm);
            band.stroke = CastPalette.ThinStroke;
            a.Layer(CastPalette.Blood).Add(p.Circle(0.015f, -k.forearm * 0.42f, 0.022f)).Clip(band).NoStroke().Flat().Fade(0.8f);
        }
        else if (!back)
            a.Layer(CastPalette.Darken(skin, 0.35f)).Add(p.Cap(-0.02f, -k.forearm * 0.3f, 0.015f, -k.forearm * 0.55f, 0.008f)).NoStroke().Flat();
        return a;
    }

    static PartArt Hand(Pen p, HumanLook k, string name, bool back)
    {
        var a = new PartArt(name);
        var skin = Tone(k.skin, back);
        // Finger and thumb sizes are all multiples of h, so the hand keeps its proportions when
        // HumanLook.Scale changes it.
        float h = k.hand;
        a.Layer(skin).Add(p.Oval(0.005f, -h * 0.55f, h * 0.85f, h)).Shade(0.2f, 0.03f);
        // Three bony fingers curled forward, and a thumb.
        for (int i = 0; i < 3; i++)
        {
            // Fingers start at -0.45h, -0.03h and 0.39h; each tip lands 0.35h further forward, and
            // the dark nail is centred just beyond it.
            float u = -h * 0.45f + i * h * 0.42f;
            a.Layer(skin).Add(p.Cap(u, -h * 1.1f, u + h * 0.35f, -h * 1.85f, h * 0.26f, h * 0.2f)).Shade(0.2f, 0.02f).Shine(0f, 0f);
            a.Layer(CastPalette.Darken(skin, 0.55f)).Add(p.Circle(u + h * 0.38f, -h * 1.9f, h * 0.14f)).NoStroke().Flat();
        }
        a.Layer(skin).Add(p.Cap(h * 0.55f, -h * 0.4f, h * 0.95f, -h * 0.9f, h * 0.25f, h * 0.2f)).Shade(0.2f, 0.02f);
        return a;
    }

    static PartArt Thigh(Pen p, HumanLook k, float r, string name, bool back)
    {
        var a = new PartArt(name);
        var cloth = Tone(k.overalls ? CastPalette.Overall : k.pants, back);
        // Shorts need skin under the cloth, which covers only the top 55% of the thigh. Longer
        // trousers hide the thigh, so the path below draws no skin.
        if (k.trousers == 2)
        {
            a.Layer(Tone(k.skin, back)).Add(p.Cap(0f, 0f, 0f, -k.thigh, r * 1.05f, r * 0.9f));
            a.Layer(cloth).Add(p.Cap(0f, 0.02f, 0f, -k.thigh * 0.55f, r * 1.2f, r * 1.1f)).Shade(0.25f, 0.06f);
            return a;
        }
        a.Layer(cloth).Add(p.Cap(0f, 0f, 0f, -k.thigh, r * 1.25f, r * 1.02f)).Shade(0.25f, 0.06f);
        if (!back && k.wounds > 0f && !k.gown)
            a.Layer(CastPalette.Darken(cloth, 0.3f)).Add(p.Cap(-r * 0.4f, -k.thigh * 0.35f, r * 0.3f, -k.thigh * 0.5f, 0.01f)).NoStroke().Flat();
        return a;
    }

    static PartArt Shin(Pen p, HumanLook k, float r, string name, bool back)
    {
        var a = new PartArt(name);
        var skin = Tone(k.skin, back);
        var cloth = Tone(k.overalls ? CastPalette.Overall : k.pants, back);
        // A gown or shorts leave the shin bare, whatever colour the trousers have.
        if (k.gown || k.trousers == 2)
        {
            a.Layer(skin).Add(p.Cap(0f, 0f, 0f, -k.shin, r * 0.92f, r * 0.7f));
            return a;
        }
        a.Layer(skin).Add(p.Cap(0f, 0f, 0f, -k.shin, r * 0.95f, r * 0.72f));
        // Only the near leg is torn, with its hem between 50% and 66% of the shin and the skin
        // layer showing below. The far leg takes the full-length cloth even when trousers is 1.
        if (k.trousers == 1 && !back)
        {
            // Torn trouser leg with a jagged hem.
            a.Layer(cloth).Add(p.Poly(0.01f, -r * 1.05f, 0.03f, r * 1.05f, 0.03f, r * 1.0f, -k.shin * 0.5f, r * 0.4f, -k.shin * 0.62f,
                0f, -k.shin * 0.5f, -r * 0.5f, -k.shin * 0.66f, -r * 0.98f, -k.shin * 0.52f)).Shade(0.25f, 0.05f);
        }
        else
            a.Layer(cloth).Add(p.Cap(0f, 0.02f, 0f, -k.shin + 0.02f, r * 1.05f, r * 0.98f)).Shade(0.25f, 0.05f);
        return a;
    }

    static PartArt Foot(Pen p, HumanLook k, float r, string name, bool back)
    {
        var a = new PartArt(name);
        // Adds the leg radius so that thick legs get longer feet: 0.13 + 0.086 is about 0.22 with
        // the default look.
        float len = k.foot + r;
        if (k.bareFeet)
        {
            // Bare feet return early and so get neither shoe nor sole.
            var skin = Tone(k.skin, back);
            a.Layer(skin).Add(p.Smooth(0.01f, -r * 0.8f, 0.02f, r * 0.6f, 0.02f, len, -0.04f, len + 0.02f, -0.07f, -r * 0.9f, -0.07f));
            return a;
        }
        var shoe = Tone(k.shoes, back);
        a.Layer(shoe).Add(p.Smooth(0.005f, -r * 0.95f, 0.04f, r * 0.7f, 0.04f, len * 0.8f, -0.01f, len + 0.03f, -0.05f, len, -0.075f, -r * 0.95f, -0.075f))
            .Shade(0.2f, 0.04f).Shine(0.25f, 0.025f);
        // The sole takes its colour from the toned shoe, so it is darker on the far foot too.
        a.Layer(CastPalette.Lighten(shoe, 0.35f)).Add(p.Box(len * 0.3f, -0.068f, len * 0.7f + r * 0.3f, 0.012f)).NoStroke().Flat();
        return a;
    }

    /// <summary>The far limbs are a touch darker so the near ones read in front.</summary>
    public static Color Tone(Color c, bool back) => back ? CastPalette.Darken(c, 0.18f) : c;
}
