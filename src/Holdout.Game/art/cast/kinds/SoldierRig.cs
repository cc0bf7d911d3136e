/*
 * Builds the soldier's skeleton, draws the art its bones carry, and fits the finished doll with a
 * throwing arm. Build sets the gait and rest scale, adds the bones parent first and calls a
 * drawing method for each visible part; the two legs share theirs through a back flag. Dress comes
 * later, once a game object carries a PaperDoll whose parts are indexed by the same SoldierBone
 * constants. The length constants tie drawing and skeleton together: they place the joints and
 * also size the limbs drawn between them.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// The player's soldier, facing right: helmet, tactical vest, radio pack, boots. His arms come
/// with the hand weapon; a separate throwing arm appears only during a throw.
/// </summary>
public static class SoldierRig
{
    /// <summary>Where the hand weapons hang in the body's frame (the battle code puts them there).</summary>
    public static readonly Vector2 HandPosition = new(-0.847f, 1.696f);

    static readonly Color Camo = Color.FromHex(0x6B7A45);
    static readonly Color CamoDark = Color.FromHex(0x4A5630);
    static readonly Color VestC = Color.FromHex(0x3F4A2C);
    static readonly Color Boot = Color.FromHex(0x2B2420);

    /// <summary>
    /// Thigh and Shin set both the joint offsets in Build and the length of the drawn limbs, so
    /// knees and ankles stay joined when they change. Head is about half the height of the head:
    /// the face oval ends near 1.93 * Head, which is why the health bar allows Head * 2.
    /// </summary>
    const float Hip = 0.95f, Thigh = 0.47f, Shin = 0.44f, Torso = 0.7f, Head = 0.28f;

    /// <summary>
    /// Bones refer to their parents by SoldierBone index, so the order of the Add calls must agree
    /// with those constants. The number after each offset is the draw order, higher in front: back
    /// leg 4 to 6, front leg 7 to 9, hips 10, chest 11, head 13, throwing arm 26 and up.
    /// </summary>
    public static RigDef Build()
    {
        var g = new Gait { walkLength = 0.7f, idleLength = 2.4f, hitLength = 0.15f, stride = 20f, knee = 30f, bob = 0.03f, lean = 3f };
        var rig = new RigDef("soldier", CastFamily.Soldier) { gait = g, facing = 1f };
        var p = new Pen(1f);
        // The body object sits so that the hand position lands on the shoulder.
        float shoulderX = 0.02f, shoulderY = Hip + 0.03f + Torso - 0.08f;
        // Solves for the body position that puts HandPosition on the shoulder: 0.02 + 0.847 =
        // 0.867 across and 1.60 - 1.696 = -0.096 up, before the rest scale.
        float bx = shoulderX - HandPosition.x, by = shoulderY - HandPosition.y;
        rig.Add("Body", -1, bx, by, 0f);
        // A touch larger than the crowd so the hero reads first; hands scale with the body.
        rig.Rest(SoldierBone.Body, 0f, 1.15f);
        // Takes the body offset back out, so the hips stand over the rig's origin at height Hip
        // before scaling. In the body's frame the shoulder is then 1.046 + 0.03 + 0.62 = 1.696
        // high, the same as HandPosition.
        rig.Add("Root", SoldierBone.Body, -bx, Hip - by, 10f, Hips(p));
        rig.Add("Torso", SoldierBone.Root, 0f, 0.03f, 11f, Chest(p));
        rig.Add("Head", SoldierBone.Torso, 0.03f, Torso - 0.02f, 13f, HeadArt(p));
        rig.Add("LegBackUpper", SoldierBone.Root, -0.05f, -0.02f, 4f, Thighs(p, true));
        rig.Add("LegBackLower", SoldierBone.LegBackUpper, 0f, -Thigh, 5f, Shins(p, true));
        rig.Add("FootBack", SoldierBone.LegBackLower, 0f, -Shin, 6f, Boots(p, true));
        // The front hip joint sits 0.02 lower than the back one. Before scaling, its ankle comes
        // out at 0.95 - 0.04 - 0.47 - 0.44 = 0, level with the ground.
        rig.Add("LegFrontUpper", SoldierBone.Root, 0.05f, -0.04f, 7f, Thighs(p, false));
        rig.Add("LegFrontLower", SoldierBone.LegFrontUpper, 0f, -Thigh, 8f, Shins(p, false));
        rig.Add("FootFront", SoldierBone.LegFrontLower, 0f, -Shin, 9f, Boots(p, false));
        // Order 9.5 slips the pack behind the hips and chest but in front of both legs.
        rig.Add("Backpack", SoldierBone.Torso, -0.2f, Torso * 0.55f, 9.5f, Pack(p));
        // Uses the same shoulder offset as shoulderX and shoulderY above, so a throw starts from
        // the point where the hand weapon hangs. Move one and the other must follow.
        rig.Add("ThrowArmUpper", SoldierBone.Torso, 0.02f, Torso - 0.08f, 26f, ThrowUpper(p));
        rig.Add("ThrowArmLower", SoldierBone.ThrowArmUpper, 0f, -0.33f, 27f, ThrowFore(p));
        rig.Add("ThrowHand", SoldierBone.ThrowArmLower, 0f, -0.3f, 29f, Fist(p, "soldier_throw_fist"));
        // Has no art, because Dress gives this bone its own sprite renderer. Order 28 lies between
        // the forearm at 27 and the fist at 29, so the fingers close over the item.
        rig.Add("ThrowItem", SoldierBone.ThrowHand, 0.02f, -0.06f, 28f);
        rig.center = new Vector2(0f, Hip + Torso * 0.5f);
        rig.freeze = rig.center;
        rig.hpBar = new Vector2(0f, Hip + Torso + Head * 2f + 0.3f);
        rig.muzzle = new Vector2(shoulderX, shoulderY);
        rig.shadowWidth = 1.1f;
        return rig;
    }

    /// <summary>Adds the soldier-only pieces to a built doll: the hidden throwing arm and its item renderer.</summary>
    public static void Dress(GameObject go)
    {
        // The doll must already be on the object with its parts filled in; without it the next
        // line throws.
        var doll = go.GetComponent<PaperDoll>()!;
        var arm = doll.parts[SoldierBone.ThrowArmUpper].gameObject;
        var item = doll.parts[SoldierBone.ThrowItem].gameObject;
        var sr = item.AddComponent<SpriteRenderer>();
        // Registers the new renderer with the doll, which was built before this renderer existed.
        doll.AddRenderer(sr);
        var swing = arm.AddComponent<ThrowArmSwing>();
        swing.doll = doll;
        swing.sprSpriteOfItemsSupport = sr;
        // Comes after the wiring. Forearm, hand and item hang below the upper arm, so switching
        // off this one object hides them all.
        arm.SetActive(false);
    }

    static PartArt Hips(Pen p)
    {
        var a = new PartArt("soldier_hips");
        var b = a.Layer(Camo).Add(p.Box(0f, -0.03f, 0.2f, 0.12f, 0.06f)).Shade(0.25f, 0.05f);
        // The belt is wider than the hips (0.22 against 0.2), and the clip trims it to their
        // outline.
        a.Layer(Color.FromHex(0x3A2E22)).Add(p.Box(0f, 0.06f, 0.22f, 0.04f, 0.01f)).Clip(b).NoStroke().Shine(0.2f, 0.02f);
        a.Layer(CastPalette.Gold).Add(p.Box(0.14f, 0.06f, 0.03f, 0.03f, 0.005f)).Stroke(CastPalette.ThinStroke * 0.6f).Shine(0.4f, 0.01f);
        a.Layer(VestC).Add(p.Box(-0.15f, -0.05f, 0.07f, 0.09f, 0.02f)).Shade(0.25f, 0.02f);
        return a;
    }

    static PartArt Chest(Pen p)
    {
        var a = new PartArt("soldier_torso");
        a.Layer(CastPalette.SkinHuman).Add(p.Cap(0.03f, Torso - 0.05f, 0.05f, Torso + 0.05f, 0.08f, 0.075f));
        var shirt = a.Layer(Camo).Add(p.Smooth(0.01f, -0.19f, -0.04f, -0.2f, Torso * 0.5f, -0.22f, Torso * 0.88f, -0.06f, Torso + 0.02f, 0.1f, Torso,
            0.22f, Torso * 0.86f, 0.22f, Torso * 0.5f, 0.19f, -0.04f)).Shade(0.26f, 0.07f).Shine(0.16f, 0.04f);
        // Scatters five camo patches: i % 3 cycles x through -0.12, -0.01 and 0.10 while y climbs
        // from 0.1 to 0.58. The clip keeps them on the shirt.
        for (int i = 0; i < 5; i++)
            a.Layer(CamoDark).Add(p.Oval(-0.12f + (i % 3) * 0.11f, 0.1f + i * 0.12f, 0.06f, 0.035f, 25f * i)).Clip(shirt).NoStroke().Flat();
        var vest = a.Layer(VestC).Add(p.Smooth(0.01f, -0.2f, 0.02f, -0.21f, Torso * 0.8f, -0.05f, Torso * 0.84f, 0.06f, Torso * 0.76f, 0.21f, Torso * 0.8f, 0.2f, 0.02f))
            .Clip(shirt).Shade(0.28f, 0.06f).Shine(0.2f, 0.03f);
        // Two pouches at x 0.02 and 0.14, each with a darker flap painted afterwards so that it
        // lies on top. Both are clipped to the vest, which is itself clipped to the shirt.
        for (int i = 0; i < 2; i++)
        {
            a.Layer(CastPalette.Darken(VestC, 0.15f)).Add(p.Box(0.02f + i * 0.12f, Torso * 0.28f, 0.055f, 0.08f, 0.015f)).Clip(vest).Stroke(CastPalette.ThinStroke).Shade(0.25f, 0.02f);
            a.Layer(CastPalette.Darken(VestC, 0.35f)).Add(p.Box(0.02f + i * 0.12f, Torso * 0.36f, 0.055f, 0.015f)).Clip(vest).NoStroke().Flat();
        }
        a.Layer(Color.FromHex(0xB03030)).Add(p.Box(-0.1f, Torso * 0.62f, 0.05f, 0.03f, 0.005f)).Clip(vest).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        a.Layer(CastPalette.Steel).Add(p.Cap(-0.05f, Torso * 0.95f, 0.12f, Torso * 0.72f, 0.012f)).NoStroke().Shine(0.4f, 0.008f);
        return a;
    }

    static PartArt HeadArt(Pen p)
    {
        // Coordinates below are multiples of h, so changing Head resizes the features together;
        // shading depths and strokes are fixed and do not scale.
        float h = Head;
        var a = new PartArt("soldier_head");
        var skin = CastPalette.SkinHuman;
        a.Layer(skin).Add(p.Oval(-0.32f * h, 0.85f * h, 0.14f * h, 0.19f * h)).Shade(0.25f, 0.02f);
        var face = a.Layer(skin).Add(p.Oval(0.05f * h, 0.95f * h, 0.92f * h, 0.98f * h)).Add(p.Oval(0.45f * h, 0.52f * h, 0.5f * h, 0.42f * h))
            .Shade(0.22f, 0.07f).Shine(0.2f, 0.04f);
        a.Layer(Color.FromHex(0x8A6A55)).Add(p.Smooth(0f, 0.0f, 0.6f * h, 0.6f * h, 0.25f * h, 0.95f * h, 0.35f * h, 0.9f * h, 0.08f * h, 0.4f * h, 0.1f * h, -0.1f * h, 0.3f * h))
            .Clip(face).NoStroke().Flat().Fade(0.45f);
        // White, iris and pupil must stay in this order, as later layers cover earlier ones. The
        // iris is not clipped and only just fits: it reaches 0.705h where the white ends at 0.71h.
        a.Layer(CastPalette.EyeWhite).Add(p.Oval(0.55f * h, 0.98f * h, 0.16f * h, 0.13f * h)).Stroke(CastPalette.ThinStroke).Flat();
        a.Layer(Color.FromHex(0x3B5A7A)).Add(p.Circle(0.62f * h, 0.97f * h, 0.085f * h)).NoStroke().Flat();
        a.Layer(CastPalette.Outline).Add(p.Circle(0.64f * h, 0.97f * h, 0.045f * h)).NoStroke().Flat();
        a.Layer(Color.FromHex(0x4A3426)).Add(p.Cap(0.38f * h, 1.18f * h, 0.8f * h, 1.12f * h, 0.06f * h, 0.045f * h)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        a.Layer(skin).Add(p.Cap(0.9f * h, 0.92f * h, 1.02f * h, 0.7f * h, 0.08f * h, 0.09f * h)).Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.02f);
        a.Layer(CastPalette.Darken(skin, 0.45f)).Add(p.Cap(0.62f * h, 0.42f * h, 0.88f * h, 0.46f * h, 0.025f * h)).NoStroke().Flat();
        // Helmet with a camo cover, strap and goggles.
        var helm = a.Layer(Camo).Add(p.Smooth(0.01f, -1.05f * h, 0.7f * h, -0.95f * h, 1.45f * h, -0.4f * h, 1.9f * h, 0.45f * h, 1.92f * h,
            1.0f * h, 1.5f * h, 1.12f * h, 1.22f * h, 0.6f * h, 1.28f * h, -0.3f * h, 1.2f * h, -0.7f * h, 0.75f * h)).Shade(0.28f, 0.08f).Shine(0.22f, 0.05f);
        // Patches step 0.45h across from -0.6h and alternate between heights 1.5h and 1.68h, cut
        // to the helmet's edge.
        for (int i = 0; i < 4; i++)
            a.Layer(CamoDark).Add(p.Oval(-0.6f * h + i * 0.45f * h, 1.5f * h + (i % 2) * 0.18f * h, 0.16f * h, 0.09f * h, 30f * i)).Clip(helm).NoStroke().Flat();
        a.Layer(Color.FromHex(0x2C2A28)).Add(p.Cap(-0.75f * h, 1.3f * h, 0.5f * h, 1.55f * h, 0.08f * h)).Clip(helm).NoStroke().Flat();
        a.Layer(Color.FromHex(0x6FB6D8)).Add(p.Oval(0.55f * h, 1.42f * h, 0.2f * h, 0.12f * h, 10f)).Stroke(CastPalette.ThinStroke).Shine(0.55f, 0.03f);
        a.Layer(Color.FromHex(0x3A2E22)).Add(p.Cap(-0.25f * h, 0.9f * h, 0.15f * h, 0.2f * h, 0.035f * h)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        return a;
    }

    /// <summary>
    /// Hangs from the hip joint at the origin down to -Thigh. The lower radius, 0.088, equals the
    /// shin's upper radius, so the knee shows no step when it bends.
    /// </summary>
    static PartArt Thighs(Pen p, bool back)
    {
        var a = new PartArt(back ? "soldier_thighB" : "soldier_thighF");
        a.Layer(HumanoidBuilder.Tone(Camo, back)).Add(p.Cap(0f, 0f, 0f, -Thigh, 0.105f, 0.088f)).Shade(0.25f, 0.05f);
        a.Layer(HumanoidBuilder.Tone(CamoDark, back)).Add(p.Box(0.03f, -Thigh * 0.5f, 0.05f, 0.07f, 0.015f)).Stroke(CastPalette.ThinStroke).Flat();
        return a;
    }

    static PartArt Shins(Pen p, bool back)
    {
        var a = new PartArt(back ? "soldier_shinB" : "soldier_shinF");
        a.Layer(HumanoidBuilder.Tone(Camo, back)).Add(p.Cap(0f, 0f, 0f, -Shin, 0.088f, 0.075f)).Shade(0.25f, 0.05f);
        a.Layer(HumanoidBuilder.Tone(CamoDark, back)).Add(p.Box(0.05f, -0.05f, 0.045f, 0.06f, 0.02f)).Stroke(CastPalette.ThinStroke).Shade(0.2f, 0.015f).Shine(0.25f, 0.01f);
        // The boot's shaft belongs to the shin, so it turns with the knee; the foot part is drawn
        // over its lower end.
        a.Layer(HumanoidBuilder.Tone(Boot, back)).Add(p.Cap(0f, -Shin + 0.13f, 0f, -Shin, 0.085f)).Shade(0.2f, 0.03f);
        return a;
    }

    static PartArt Boots(Pen p, bool back)
    {
        var a = new PartArt(back ? "soldier_bootB" : "soldier_bootF");
        var c = HumanoidBuilder.Tone(Boot, back);
        a.Layer(c).Add(p.Smooth(0.005f, -0.09f, 0.05f, 0.08f, 0.05f, 0.18f, 0.0f, 0.22f, -0.05f, 0.2f, -0.08f, -0.1f, -0.08f)).Shade(0.2f, 0.03f).Shine(0.25f, 0.02f);
        a.Layer(Color.FromHex(0x5A4A3A)).Add(p.Box(0.05f, -0.075f, 0.16f, 0.015f)).NoStroke().Flat();
        return a;
    }

    static PartArt Pack(Pen p)
    {
        var a = new PartArt("soldier_pack");
        // Drawn before the pack so that the pack covers its foot: it starts at y 0.15, below the
        // pack's top edge at 0.22.
        a.Layer(Color.FromHex(0x2F2C28)).Add(p.Cap(-0.05f, 0.15f, -0.12f, 0.65f, 0.012f)).Stroke(CastPalette.ThinStroke * 0.6f).Flat();
        var pack = a.Layer(CamoDark).Add(p.Box(0f, 0f, 0.12f, 0.22f, 0.05f)).Shade(0.28f, 0.05f).Shine(0.2f, 0.03f);
        a.Layer(CastPalette.Darken(CamoDark, 0.25f)).Add(p.Box(0f, -0.12f, 0.12f, 0.06f, 0.02f)).Clip(pack).Stroke(CastPalette.ThinStroke).Flat();
        a.Layer(Color.FromHex(0x8CE07A)).Add(p.Circle(0.04f, 0.1f, 0.02f)).Stroke(CastPalette.ThinStroke * 0.6f).Shine(0.5f, 0.006f);
        return a;
    }

    /// <summary>
    /// The 0.33 length repeats the forearm's offset in Build, and the 0.3 in ThrowFore repeats the
    /// hand's. Change each pair together or the arm comes apart at the joint.
    /// </summary>
    static PartArt ThrowUpper(Pen p)
    {
        var a = new PartArt("soldier_throw_upper");
        a.Layer(CastPalette.SkinHuman).Add(p.Cap(0f, 0f, 0f, -0.33f, 0.085f, 0.075f));
        a.Layer(Camo).Add(p.Cap(0f, 0.02f, 0f, -0.25f, 0.1f, 0.09f)).Shade(0.25f, 0.04f);
        return a;
    }

    static PartArt ThrowFore(Pen p)
    {
        var a = new PartArt("soldier_throw_fore");
        a.Layer(CastPalette.SkinHuman).Add(p.Cap(0f, 0f, 0f, -0.3f, 0.075f, 0.065f)).Shade(0.22f, 0.03f);
        a.Layer(Camo).Add(p.Cap(0f, 0.02f, 0f, -0.12f, 0.09f, 0.085f)).Shade(0.25f, 0.03f);
        return a;
    }

    /// <summary>
    /// The caller names the art, so the same glove can serve another hand under a name of its own.
    /// </summary>
    public static PartArt Fist(Pen p, string name)
    {
        var a = new PartArt(name);
        var glove = Color.FromHex(0x3A3430);
        a.Layer(glove).Add(p.Oval(0.01f, -0.05f, 0.075f, 0.085f)).Shade(0.22f, 0.025f).Shine(0.2f, 0.015f);
        for (int i = 0; i < 3; i++)
            a.Layer(CastPalette.Darken(glove, 0.4f)).Add(p.Cap(0.02f, -0.02f - i * 0.035f, 0.07f, -0.02f - i * 0.035f, 0.006f)).NoStroke().Flat();
        return a;
    }
}
