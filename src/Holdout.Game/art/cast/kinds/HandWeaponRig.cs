/*
 * Assembles the rig for one weapon held in two gloved hands. Build takes the support-hand and
 * muzzle positions from WeaponArt.Layout, then hangs the gun, arms and fists on a Recoil bone that
 * has no art, so moving that bone carries them as one. Kick supplies the recoil numbers stored as
 * the rig's gait, and the arm helpers draw from the shoulder at the origin out to the two holding
 * points.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>
/// The ten hand weapons, each held in the soldier's two gloved hands. Drawn facing right in
/// the hand's frame: origin at the shoulder, the barrel along +x, grip at <see cref="Grip"/>.
/// </summary>
public static class HandWeaponRig
{
    public static readonly Vector2 Grip = new(0.42f, -0.08f);
    static readonly Color Sleeve = Color.FromHex(0x6B7A45);
    static readonly Color Glove = Color.FromHex(0x3A3430);

    public static RigDef Build(WEAPON w)
    {
        // A weapon that Kick does not list takes its default arm: hitLength 0.2, bob 0.04, lean 5,
        // sway 3.
        var g = Kick(w);
        var rig = new RigDef("hand_" + w, CastFamily.Hand) { gait = g, facing = 1f, shadowWidth = 0f };
        var p = new Pen(1f);
        WeaponArt.Layout(w, out float support, out float muzzleX, out float muzzleY, out float supportY);
        // Has to be added first: it is the root (parent -1), and the parts below name it as their
        // parent.
        rig.Add("Recoil", -1, 0f, 0f, 0f);
        // The fifth argument sets what covers what, not the order of the calls: far arm -3, near
        // upper arm 19, gun 20, near forearm 22, fists 23 and 24.
        rig.Add("ArmFar", HandMotion.Recoil, 0f, 0f, -3f, FarArm(p, "hand_" + w + "_armfar", support, supportY));
        rig.Add("Gun", HandMotion.Recoil, 0f, 0f, 20f, WeaponArt.Draw(p, w));
        // The stock sits over the upper arm; the forearm and fist wrap the grip in front.
        rig.Add("ArmNear", HandMotion.Recoil, 0f, 0f, 19f, NearUpper(p, "hand_" + w + "_armnear"));
        rig.Add("ForeNear", HandMotion.Recoil, 0f, 0f, 22f, NearFore(p, "hand_" + w + "_forenear"));
        rig.Add("HandNear", HandMotion.Recoil, Grip.x, Grip.y + 0.02f, 24f, SoldierRig.Fist(p, "hand_" + w + "_fistnear"));
        rig.Add("HandFar", HandMotion.Recoil, support, supportY + 0.04f, 23f, SoldierRig.Fist(p, "hand_" + w + "_fistfar"));
        rig.muzzle = new Vector2(muzzleX, muzzleY);
        return rig;
    }

    /// <summary>How hard each weapon kicks: bob = slide back, lean = muzzle climb, sway = buzz.</summary>
    static Gait Kick(WEAPON w) => w switch
    {
        WEAPON.colt_python => new Gait { hitLength = 0.22f, bob = 0.07f, lean = 14f, sway = 1f },
        WEAPON.shotgun or WEAPON.shotgun2barrel => new Gait { hitLength = 0.32f, bob = 0.12f, lean = 12f, sway = 1.5f },
        WEAPON.fn_p90 => new Gait { hitLength = 0.1f, bob = 0.03f, lean = 3f, sway = 1.2f },
        WEAPON.ak47 or WEAPON.m16 => new Gait { hitLength = 0.12f, bob = 0.045f, lean = 4f, sway = 1.5f },
        WEAPON.m134 => new Gait { hitLength = 0.1f, bob = 0.025f, lean = 1.5f, sway = 2.5f },
        WEAPON.firegun => new Gait { hitLength = 0.2f, bob = 0.015f, lean = 1f, sway = 2f },
        WEAPON.bazoka => new Gait { hitLength = 0.4f, bob = 0.14f, lean = 8f, sway = 1f },
        _ => new Gait { hitLength = 0.2f, bob = 0.04f, lean = 5f, sway = 3f },
    };

    /// <summary>
    /// Shared by NearUpper and NearFore so the two halves of the near arm meet at one elbow; the
    /// far arm works out its own.
    /// </summary>
    const float ElbowX = 0.17f, ElbowY = -0.24f;

    static PartArt NearUpper(Pen p, string name)
    {
        var a = new PartArt(name);
        a.Layer(CastPalette.SkinHuman).Add(p.Cap(0f, 0f, ElbowX, ElbowY, 0.085f, 0.075f)).Shade(0.22f, 0.03f);
        a.Layer(Sleeve).Add(p.Cap(0f, 0.02f, ElbowX, ElbowY, 0.105f, 0.09f)).Shade(0.26f, 0.04f).Shine(0.16f, 0.025f);
        return a;
    }

    static PartArt NearFore(Pen p, string name)
    {
        var a = new PartArt(name);
        a.Layer(CastPalette.SkinHuman).Add(p.Cap(ElbowX, ElbowY, Grip.x, Grip.y, 0.075f, 0.065f)).Shade(0.22f, 0.03f);
        a.Layer(Color.FromHex(0x4A5630)).Add(p.Cap(ElbowX - 0.02f, ElbowY + 0.02f, ElbowX + 0.1f, ElbowY + 0.045f, 0.075f, 0.07f)).Shade(0.25f, 0.02f);
        a.Layer(Glove).Add(p.Cap(Grip.x - 0.1f, Grip.y - 0.03f, Grip.x - 0.02f, Grip.y, 0.06f)).Shade(0.2f, 0.02f);
        return a;
    }

    static PartArt FarArm(Pen p, string name, float sx, float sy)
    {
        var a = new PartArt(name);
        var skin = CastPalette.Darken(CastPalette.SkinHuman, 0.2f);
        var sleeve = CastPalette.Darken(Sleeve, 0.22f);
        // The far elbow follows the support point, so the arm fits weapons of different lengths.
        // Support at (0.8, 0) puts the elbow at (0.44, -0.22).
        float ex = sx * 0.55f, ey = sy - 0.22f;
        a.Layer(skin).Add(p.Cap(-0.08f, 0.03f, ex, ey, 0.08f, 0.07f)).Add(p.Cap(ex, ey, sx, sy + 0.02f, 0.07f, 0.06f));
        a.Layer(sleeve).Add(p.Cap(-0.08f, 0.05f, ex, ey, 0.1f, 0.085f)).Shade(0.25f, 0.03f);
        // Covers the first 35% of the forearm; with that same support point the sleeve stops near
        // (0.57, -0.14) and leaves the rest as skin.
        a.Layer(sleeve).Add(p.Cap(ex, ey, ex + (sx - ex) * 0.35f, ey + (sy - ey) * 0.35f, 0.085f, 0.08f)).Shade(0.25f, 0.03f);
        return a;
    }
}
