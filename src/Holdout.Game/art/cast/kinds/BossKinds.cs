/*
 * Builds the rigs of the two bosses. Each public method fills a HumanLook and a Gait, lets
 * HumanoidBuilder make the body, then hangs a weapon and clothing on its bones as extra parts,
 * drawn by the private methods. A Pen made with the rig's facing turns the shapes the right way,
 * while joints and muzzle points are multiplied by p.f by hand. Nothing is cached here:
 * CastLibrary keeps the finished rig and names each sprite after the rig and the lower-cased part
 * name, so part names within a rig must differ by more than case.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// The two brute bosses: a bloated butcher swinging a giant tankard of bile, and an armoured
/// trooper with a launcher on his shoulder. Drawn at full size so they tower over the crowd.
/// </summary>
public static class BossKinds
{
    /// <summary>
    /// Reads k only after Scale has returned, so the hand offset and the apron follow the scaled
    /// look and not the literals typed in the initializer.
    /// </summary>
    public static RigDef Mug()
    {
        var k = new HumanLook
        {
            skin = Color.FromHex(0x7F9A6A), shirt = Color.FromHex(0xD9D0B6), pants = Color.FromHex(0x5A4A3C), hairStyle = 0, sleeves = 0, trousers = 0,
            torso = 0.72f, shoulders = 0.3f, waist = 0.28f, belly = 0.24f, head = 0.22f, limb = 0.1f, legScale = 1.35f, hand = 0.11f,
            hip = 0.78f, thigh = 0.4f, shin = 0.36f, upperArm = 0.38f, forearm = 0.36f, stitches = true, beard = false, eye = CastPalette.EyeGlow,
        }.Scale(1.8f);
        var g = new Gait
        {
            walkLength = 1.8f, attackLength = 0.8f, idleLength = 2.4f, stride = 15f, knee = 20f, armReach = 30f, backArmReach = 25f, armSwing = 14f,
            elbow = 20f, bob = 0.08f, sway = 5f, lean = 4f, jaw = 14f, attackStyle = 0,
        };
        var rig = HumanoidBuilder.Build("boss_mug", k, g, CastFamily.BossBrute);
        NoGear(rig);
        var p = new Pen(rig.facing);
        // The pen's 1.75 enlarges the shapes of the tankard but not the joint passed to Add, which
        // is measured from the hand. The returned index is needed below to set the part's rest and
        // to tie the muzzle to it.
        int prop = rig.Add("Mug", HumanBone.HandFront, 0f, -k.hand * 0.9f, 22.5f, Tankard(new Pen(rig.facing, 1.75f)));
        rig.Add("Apron", HumanBone.Torso, 0f, 0f, 11.5f, Apron(p, k));
        rig.Rest(prop, 0f, 1f);
        rig.muzzlePart = prop;
        // Repeats the tankard's drawing by hand: 0.36 is the middle of its body and 0.22 lies just
        // under the top of the froth at 0.24. Times 1.75 that gives 0.63 and 0.385, so a change to
        // the pen's scale or to the body's position must be made here too.
        rig.muzzle = new Vector2(p.f * 0.36f * 1.75f, 0.22f * 1.75f);
        rig.shadowWidth = 2.6f;
        return rig;
    }

    /// <summary>
    /// Sizes the added gear from the finished look: the launcher sits at 95% of the torso's height,
    /// and the helmet and mask take k.head, so a change to the body carries them along.
    /// </summary>
    public static RigDef Trooper()
    {
        var k = new HumanLook
        {
            skin = Color.FromHex(0x8C9C7C), shirt = CastPalette.Army, pants = CastPalette.ArmyDark, hairStyle = 0, sleeves = 2, trousers = 0,
            shoes = Color.FromHex(0x2A2522), torso = 0.74f, shoulders = 0.27f, waist = 0.22f, belly = 0.04f, head = 0.24f, limb = 0.1f, legScale = 1.25f,
            hand = 0.1f, hip = 0.95f, thigh = 0.48f, shin = 0.45f, upperArm = 0.38f, forearm = 0.35f, wounds = 0.5f, eye = Color.FromHex(0xFF5A3A),
        }.Scale(1.6f);
        var g = new Gait
        {
            walkLength = 1.5f, attackLength = 0.8f, idleLength = 2.2f, stride = 20f, knee = 24f, armReach = 62f, backArmReach = 78f, armSwing = 5f,
            elbow = 72f, bob = 0.06f, sway = 3f, lean = 3f, jaw = 6f, attackStyle = 1,
        };
        var rig = HumanoidBuilder.Build("boss_soldier", k, g, CastFamily.BossBrute);
        NoGear(rig);
        var p = new Pen(rig.facing);
        float t = k.torso;
        int prop = rig.Add("Launcher", HumanBone.Torso, p.f * 0.02f, t * 0.95f, 24f, Launcher(p));
        rig.Add("Helmet", HumanBone.Head, p.f * 0.03f, k.head * 0.95f, 14f, TrooperHelmet(p, k.head));
        // Drawn from the head's own joint, whereas the helmet's origin lies 0.95 head sizes above
        // it; the y values of the two drawings cannot be compared directly. A higher depth is
        // nearer the viewer, so 13.8 puts the mask just behind the helmet's 14.
        rig.Add("Mask", HumanBone.Head, 0f, 0f, 13.8f, GasMask(p, k.head));
        rig.Add("Vest", HumanBone.Torso, 0f, 0f, 11.5f, Vest(p, k));
        rig.Rest(prop, 0f);
        rig.muzzlePart = prop;
        // The launcher's front ring ends at 1.18 + 0.06 = 1.24 and its dark opening at 1.26, so
        // 1.3 starts shots just clear of the barrel.
        rig.muzzle = new Vector2(p.f * 1.3f, 0.1f);
        rig.shadowWidth = 2.3f;
        return rig;
    }

    /// <summary>
    /// Must run after the builder, to overwrite whatever slots it set. It clears only the indices
    /// and removes no part, so the bone numbers used for the later parts stay valid.
    /// </summary>
    static void NoGear(RigDef rig)
    {
        rig.hatSlot = rig.weaponSlot = rig.shieldSlot = -1;
    }

    /// <summary>
    /// The origin is the fist. The body spans 0.10 to 0.62 in x and -0.54 to 0.14 in y before the
    /// pen's scale, because Box takes a centre and half sizes.
    /// </summary>
    static PartArt Tankard(Pen p)
    {
        var a = new PartArt("boss_mug_tankard");
        // Held by the handle, the body hangs in front of the fist.
        var wood = a.Layer(CastPalette.Wood).Add(p.Box(0.36f, -0.2f, 0.26f, 0.34f, 0.05f)).Shade(0.3f, 0.07f).Shine(0.2f, 0.04f);
        // Seams at x 0.22, 0.36 and 0.50, evenly spaced about the body's centre and clipped to the
        // wood.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.WoodDark).Add(p.Box(0.22f + i * 0.14f, -0.2f, 0.012f, 0.34f)).Clip(wood).NoStroke().Flat();
        // The hoops are 0.02 wider than the wood on each side, so they are left unclipped;
        // clipping would cut off the overhang.
        a.Layer(CastPalette.SteelDark).Add(p.Box(0.36f, 0.06f, 0.28f, 0.045f, 0.01f)).Add(p.Box(0.36f, -0.46f, 0.28f, 0.045f, 0.01f)).Shade(0.25f, 0.02f).Shine(0.35f, 0.015f);
        a.Layer(CastPalette.WoodDark).Add(p.Cap(0.08f, 0.0f, -0.02f, -0.1f, 0.04f)).Add(p.Cap(-0.02f, -0.1f, 0.08f, -0.34f, 0.04f)).Shade(0.2f, 0.02f);
        // Toxic froth spilling over the rim.
        var foam = Color.FromHex(0x9BE05A);
        // The first number is not a coordinate; the x, y pairs start after it. The point at 0.6,
        // -0.1 pulls the froth down over the front of the rim.
        a.Layer(foam).Add(p.Smooth(0.01f, 0.08f, 0.1f, 0.2f, 0.2f, 0.36f, 0.24f, 0.52f, 0.2f, 0.64f, 0.1f, 0.66f, 0.0f, 0.6f, -0.1f, 0.55f, 0.02f, 0.1f, 0.04f))
            .Shade(0.25f, 0.04f).Shine(0.35f, 0.02f);
        a.Layer(CastPalette.Lighten(foam, 0.5f)).Add(p.Circle(0.3f, 0.16f, 0.03f)).Add(p.Circle(0.45f, 0.18f, 0.022f)).NoStroke().Flat();
        return a;
    }

    /// <summary>A butcher's leather apron, stiff with old blood, from chest to knees.</summary>
    static PartArt Apron(Pen p, HumanLook k)
    {
        // Shares the torso's joint, so the outline is written in torso coordinates from t, w and
        // b. The hem at -0.62 t hangs below that joint and turns with the torso, not with the
        // legs.
        var a = new PartArt("boss_mug_apron");
        float t = k.torso, w = k.waist, b = k.belly;
        var leather = Color.FromHex(0x7A5A3E);
        // Drawn before the leather, so the strap's lower end at 0.78 t disappears under the
        // apron's top edge.
        a.Layer(Color.FromHex(0x3A2E22)).Add(p.Cap(-0.1f, t * 0.78f, 0.12f, t * 0.98f, 0.03f)).Stroke(CastPalette.ThinStroke).Flat();
        var apron = a.Layer(leather).Add(p.Smooth(0.02f, 0.0f, t * 0.78f, w * 0.9f + b * 0.3f, t * 0.62f, w + b * 1.05f, t * 0.25f,
            w + b * 0.75f, -t * 0.35f, w * 0.6f + b * 0.4f, -t * 0.62f, -w * 0.2f, -t * 0.6f, -w * 0.1f, t * 0.3f))
            .Shade(0.3f, 0.1f).Shine(0.2f, 0.05f);
        a.Layer(CastPalette.BloodDark).Add(p.Oval(w * 0.8f + b * 0.5f, t * 0.1f, 0.16f, 0.24f, 20f)).Add(p.Oval(w * 0.4f, -t * 0.35f, 0.1f, 0.14f))
            .Clip(apron).NoStroke().Flat().Fade(0.85f);
        a.Layer(CastPalette.Blood).Add(p.Oval(w * 0.85f + b * 0.5f, t * 0.14f, 0.09f, 0.14f, 20f)).Clip(apron).NoStroke().Flat().Fade(0.9f);
        a.Layer(CastPalette.Darken(leather, 0.35f)).Add(p.Box(w * 0.5f + b * 0.4f, t * 0.35f, 0.16f, 0.1f, 0.03f)).Clip(apron).Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.02f);
        return a;
    }

    /// <summary>
    /// The tube runs from -0.70 to 1.20 around the shoulder joint, so turning the part swings the
    /// long front end most. The stripes are clipped to the tube; the end rings are taller than it
    /// and are not.
    /// </summary>
    static PartArt Launcher(Pen p)
    {
        var a = new PartArt("boss_soldier_launcher");
        var tube = a.Layer(CastPalette.ArmyDark).Add(p.Box(0.25f, 0.1f, 0.95f, 0.12f, 0.04f)).Shade(0.3f, 0.05f).Shine(0.25f, 0.03f);
        a.Layer(CastPalette.Gunmetal).Add(p.Box(1.18f, 0.1f, 0.06f, 0.15f, 0.02f)).Add(p.Box(-0.68f, 0.1f, 0.06f, 0.14f, 0.02f)).Shade(0.25f, 0.02f).Shine(0.3f, 0.02f);
        a.Layer(CastPalette.Outline).Add(p.Oval(1.24f, 0.1f, 0.02f, 0.1f)).NoStroke().Flat();
        a.Layer(CastPalette.Gunmetal).Add(p.Box(0.35f, -0.08f, 0.05f, 0.12f, 0.015f, -10f)).Add(p.Box(0.0f, 0.28f, 0.12f, 0.06f, 0.015f)).Shade(0.25f, 0.02f);
        a.Layer(CastPalette.Gold).Add(p.Box(0.7f, 0.1f, 0.03f, 0.12f)).Clip(tube).NoStroke().Flat();
        a.Layer(CastPalette.Blood).Add(p.Poly(0.005f, 0.9f, 0.18f, 1.0f, 0.18f, 0.95f, 0.05f)).Clip(tube).NoStroke().Flat();
        return a;
    }

    static PartArt TrooperHelmet(Pen p, float h)
    {
        var a = new PartArt("boss_soldier_helmet");
        a.Layer(CastPalette.Army).Add(p.Smooth(0.01f, -1.15f * h, -0.15f * h, -1.0f * h, 0.55f * h, -0.3f * h, 0.95f * h, 0.5f * h, 0.9f * h,
            1.05f * h, 0.35f * h, 1.2f * h, -0.15f * h, 0f, -0.05f * h)).Shade(0.3f, 0.08f).Shine(0.25f, 0.05f);
        a.Layer(CastPalette.ArmyDark).Add(p.Box(0.02f * h, -0.15f * h, 1.2f * h, 0.07f * h, 0.03f * h)).Shade(0.2f, 0.02f);
        // Rivets at -0.8, -0.3, 0.2 and 0.7 times h, all within the band's half width of 1.2 h.
        for (int i = 0; i < 4; i++)
            a.Layer(CastPalette.SteelDark).Add(p.Circle(-0.8f * h + i * 0.5f * h, -0.15f * h, 0.035f * h)).NoStroke().Shine(0.4f, 0.01f);
        return a;
    }

    static PartArt GasMask(Pen p, float h)
    {
        var a = new PartArt("boss_soldier_mask");
        a.Layer(CastPalette.Gunmetal).Add(p.Smooth(0.01f, 0.2f * h, 0.2f * h, 0.9f * h, 0.3f * h, 1.15f * h, 0.95f * h, 0.9f * h, 1.3f * h, 0.3f * h, 1.25f * h, 0.1f * h, 0.7f * h))
            .Shade(0.3f, 0.05f).Shine(0.2f, 0.03f);
        a.Layer(Color.FromHex(0xFF6A3A)).Add(p.Oval(0.55f * h, 1.02f * h, 0.16f * h, 0.14f * h)).Add(p.Oval(1.0f * h, 1.05f * h, 0.09f * h, 0.13f * h))
            .Stroke(CastPalette.ThinStroke).Shine(0.5f, 0.02f);
        a.Layer(CastPalette.SteelDark).Add(p.Cap(0.95f * h, 0.55f * h, 1.35f * h, 0.35f * h, 0.2f * h, 0.16f * h)).Shade(0.25f, 0.04f).Shine(0.3f, 0.02f);
        // Each slit moves 0.05 h forward and 0.03 h down, roughly following the downward tilt of
        // the canister.
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Outline).Add(p.Cap(1.2f * h + i * 0.05f * h, 0.5f * h - i * 0.03f * h, 1.2f * h + i * 0.05f * h, 0.3f * h - i * 0.03f * h, 0.012f * h)).NoStroke().Flat();
        return a;
    }

    static PartArt Vest(Pen p, HumanLook k)
    {
        var a = new PartArt("boss_soldier_vest");
        float t = k.torso, sh = k.shoulders, w = k.waist;
        var v = a.Layer(Color.FromHex(0x4B5230)).Add(p.Smooth(0.01f, -w - 0.02f, t * 0.12f, -sh - 0.02f, t * 0.8f, 0.02f, t * 0.9f, sh + 0.03f, t * 0.8f, w + 0.06f, t * 0.12f))
            .Shade(0.3f, 0.07f).Shine(0.2f, 0.04f);
        // Pouch centres at -0.12, 0.04 and 0.20 leave gaps of 0.03 between them. These x values
        // are fixed while the vest's outline follows the look, so a much narrower waist would let
        // the clip cut into them.
        for (int i = 0; i < 3; i++)
            a.Layer(Color.FromHex(0x3A4025)).Add(p.Box(-0.12f + i * 0.16f, t * 0.3f, 0.065f, 0.09f, 0.015f)).Clip(v).Stroke(CastPalette.ThinStroke).Shade(0.25f, 0.02f);
        a.Layer(CastPalette.Gold).Add(p.Cap(-sh, t * 0.62f, sh, t * 0.5f, 0.03f)).Clip(v).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }
}
