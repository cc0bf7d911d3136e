/*
 * Describes six walkers as data: each method fills a HumanLook for body and clothes and a Gait for
 * movement, then hands both to HumanoidBuilder.Build with its rig name. Nothing is shared between
 * the methods, and each call makes new objects. Fields left out keep the defaults of their type,
 * so changing a default alters the walkers that do not set it.
 */
namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// The six walkers: same skeleton, each its own build, clothes and gait so a crowd reads
/// at a glance.
/// </summary>
public static class WalkerKinds
{
    /// <summary>Shambler in a torn shirt and jeans: the common dead.</summary>
    public static RigDef Shambler()
    {
        // Sets only colours and hair, so the proportions are HumanLook's defaults; a change to
        // those shows here first.
        var k = new HumanLook { skin = CastPalette.SkinGreen, shirt = CastPalette.ShirtWhite, pants = CastPalette.Denim, hairStyle = 1, hair = Color.FromHex(0x5A3D28) };
        // The head tilt has the opposite sign to the lean and takes back part of it, 9 against -6,
        // so the face does not point at the ground.
        var g = new Gait { walkLength = 1.3f, stride = 24f, knee = 34f, armReach = 72f, backArmReach = 60f, bob = 0.035f, lean = 9f, headTilt = -6f, limp = 0.25f };
        return HumanoidBuilder.Build("zombie_1", k, g);
    }

    /// <summary>Bloated heavy in a stained vest top: slow waddle, big sway.</summary>
    public static RigDef Fatso()
    {
        // Thigh plus shin stays just under hip, 0.4 + 0.36 against 0.78. The other builds that set
        // these keep within 0.03 of it too, so retune the three together.
        var k = new HumanLook
        {
            skin = CastPalette.SkinOlive, shirt = CastPalette.Tank, pants = CastPalette.Khaki, hairStyle = 0, sleeves = 0, trousers = 0,
            torso = 0.7f, shoulders = 0.27f, waist = 0.26f, belly = 0.2f, head = 0.26f, limb = 0.092f, legScale = 1.5f,
            hip = 0.78f, thigh = 0.4f, shin = 0.36f, upperArm = 0.32f, forearm = 0.3f, hand = 0.095f, beard = true, stitches = true,
        };
        // The longest walk cycle of the six with a short stride of 16 gives the waddle; sway adds
        // the roll.
        var g = new Gait { walkLength = 1.6f, stride = 16f, knee = 22f, armReach = 45f, backArmReach = 38f, armSwing = 10f, bob = 0.05f, sway = 6f, lean = 2f, jaw = 14f };
        return HumanoidBuilder.Build("zombie_2", k, g);
    }

    /// <summary>Lanky runner with bare ribs: long limbs, quick lurching stride.</summary>
    public static RigDef Runner()
    {
        // The highest hip here, with legs to match: 0.52 + 0.48 against 1.02.
        var k = new HumanLook
        {
            skin = CastPalette.SkinGrey, shirt = Color.FromHex(0x9A3B34), pants = Color.FromHex(0x5B4A3A),
            hairStyle = 3, hair = Color.FromHex(0x2B2622), ribs = true, sleeves = 0, trousers = 1,
            torso = 0.68f, shoulders = 0.17f, waist = 0.14f, head = 0.25f, limb = 0.06f, legScale = 1.15f,
            hip = 1.02f, thigh = 0.52f, shin = 0.48f, upperArm = 0.4f, forearm = 0.38f, hunch = 0.04f, eye = CastPalette.EyeGlow,
        };
        // The shortest cycle and the widest stride of the six. Lean 18 is mostly undone at the
        // head by -14, so he looks ahead while the body pitches forward.
        var g = new Gait { walkLength = 0.75f, stride = 34f, knee = 50f, armReach = 35f, backArmReach = 20f, armSwing = 32f, bob = 0.06f, lean = 18f, headTilt = -14f, sway = 3f, jaw = 16f };
        return HumanoidBuilder.Build("zombie_3", k, g);
    }

    /// <summary>Road worker in overalls and a hi-vis vest: stocky, drags a stiff leg.</summary>
    public static RigDef Worker()
    {
        var k = new HumanLook
        {
            skin = CastPalette.SkinTeal, shirt = Color.FromHex(0x8E5A4B), pants = CastPalette.Overall, overalls = true, vest = true,
            hairStyle = 0, hair = Color.FromHex(0x6B4A2E), sleeves = 1, trousers = 0, shoes = Color.FromHex(0x5A3B22),
            torso = 0.64f, shoulders = 0.23f, waist = 0.21f, belly = 0.05f, head = 0.28f, limb = 0.085f, legScale = 1.2f,
            hip = 0.86f, thigh = 0.44f, shin = 0.4f, beard = true, bandage = true,
        };
        // The high limp, 0.9 against the shambler's 0.25, is what makes the leg drag; the other
        // four leave it unset.
        var g = new Gait { walkLength = 1.4f, stride = 22f, knee = 30f, armReach = 60f, backArmReach = 50f, bob = 0.03f, lean = 6f, limp = 0.9f, sway = 3f };
        return HumanoidBuilder.Build("zombie_4", k, g);
    }

    /// <summary>Office worker in suit and tie: stiff arms straight out, upright march.</summary>
    public static RigDef Clerk()
    {
        // Trousers are derived from the jacket grey, 0.15 darker, so recolouring SuitGrey keeps
        // the suit matched.
        var k = new HumanLook
        {
            skin = CastPalette.SkinPale, shirt = CastPalette.SuitGrey, pants = CastPalette.Darken(CastPalette.SuitGrey, 0.15f), tie = true,
            hairStyle = 2, hair = Color.FromHex(0x1E1B1A), sleeves = 2, trousers = 0, shoes = Color.FromHex(0x1C1A1C),
            torso = 0.68f, shoulders = 0.2f, waist = 0.18f, head = 0.27f, limb = 0.072f, hip = 0.94f, thigh = 0.47f, shin = 0.44f, wounds = 0f,
        };
        // Both arms reach nearly level, 88 and 82, with little swing or elbow bend to loosen them.
        // He alone sets attackStyle.
        var g = new Gait { walkLength = 1.1f, stride = 20f, knee = 26f, armReach = 88f, backArmReach = 82f, armSwing = 5f, elbow = 2f, bob = 0.025f, lean = 2f, headTilt = 4f, headBob = 6f, attackStyle = 1 };
        return HumanoidBuilder.Build("zombie_5", k, g);
    }

    /// <summary>Hunched patient in a hospital gown, bandaged and barefoot, shuffling.</summary>
    public static RigDef Patient()
    {
        // No trouser colour or style is given, so those stay at their defaults beside the gown.
        var k = new HumanLook
        {
            skin = Color.FromHex(0xB3B89A), shirt = CastPalette.Gown, gown = true, hairStyle = 3, hair = Color.FromHex(0xC9C4B8), sleeves = 1,
            torso = 0.62f, shoulders = 0.18f, waist = 0.18f, head = 0.26f, limb = 0.062f, legScale = 1.05f, hip = 0.8f, thigh = 0.42f, shin = 0.38f,
            hunch = 0.07f, bareFeet = true, bandage = true, eye = CastPalette.EyeGlow,
        };
        // The deepest lean, 24, is almost cancelled by a head tilt of -22. The short stride of 14
        // makes the shuffle.
        var g = new Gait { walkLength = 1.5f, stride = 14f, knee = 22f, armReach = 20f, backArmReach = 12f, armSwing = 8f, elbow = 25f, bob = 0.02f, lean = 24f, headTilt = -22f, sway = 4f, jaw = 20f };
        return HumanoidBuilder.Build("zombie_6", k, g);
    }
}
