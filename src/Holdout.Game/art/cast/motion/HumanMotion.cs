/*
 * Turns a clip kind and a normalised time into offsets for a two-legged skeleton. Reach sets the
 * arms, lean and head tilt at rest, and Walk, Idle and the attack build on it; because turns add
 * up, Attack and Hit write only differences from that stance. Die skips Reach and starts from the
 * rig's rest pose. BossMotion inherits the walk and the death through Sample and calls Reach and
 * Idle directly, so changes here also move the bosses. Nothing is stored between calls.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Walk, claw or smash, flinch and fall for the six walkers.</summary>
public class HumanMotion : CastMotion
{
    public static readonly HumanMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            case ClipKind.Attack: Reach(rig, pose, 0f); Attack(rig, t, pose); break;
            case ClipKind.Hit: Walk(rig, 0f, pose, 0.3f); Hit(rig, t, pose); break;
            case ClipKind.Die: Die(rig, t, pose); break;
            case ClipKind.Idle: Idle(rig, t, pose); break;
            default: Walk(rig, t, pose, 1f); break;
        }
    }

    /// <summary>Arms held out in front, as zombies do.</summary>
    protected static void Reach(RigDef rig, Pose pose, float sway)
    {
        var g = rig.gait;
        float fw = rig.facing;
        pose.Turn(HumanBone.ArmFrontUpper, fw * (g.armReach + sway));
        pose.Turn(HumanBone.ArmBackUpper, fw * (g.backArmReach - sway));
        pose.Turn(HumanBone.ArmFrontLower, fw * g.elbow);
        pose.Turn(HumanBone.ArmBackLower, fw * g.elbow * 1.4f);
        pose.Turn(HumanBone.Torso, -fw * g.lean);
        pose.Turn(HumanBone.Head, -fw * g.headTilt);
    }

    /// <param name="amount">Scales the swing, so a flinch can borrow a calm stance.</param>
    public static void Walk(RigDef rig, float t, Pose pose, float amount)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        float s = MathF.Sin(p), c = MathF.Cos(p);
        float s2 = MathF.Cos(2f * p);
        float limp = g.limp;

        float strideF = g.stride * amount;
        // Limp shortens the back leg's stride and stiffens its knee: at limp 1 a stride of 26
        // becomes 14.3, and a knee of 38 adds at most 9.5 degrees to the constant 6.
        float strideB = g.stride * amount * (1f - 0.45f * limp);
        float thighF = strideF * s;
        float thighB = -strideB * s;
        // Each knee bends beyond its base only while its thigh swings forward, the front one when
        // c is positive and the back one when it is negative. With a knee of 38, the flinch's base
        // (t 0, amount 0.3) gets 0.3 * (6 + 38) = 13.2 degrees in front and 1.8 behind.
        float kneeF = (6f + g.knee * MathF.Max(0f, c)) * amount;
        float kneeB = (6f + g.knee * (1f - 0.75f * limp) * MathF.Max(0f, -c)) * amount;
        pose.Turn(HumanBone.LegFrontUpper, fw * thighF);
        pose.Turn(HumanBone.LegBackUpper, fw * thighB);
        pose.Turn(HumanBone.LegFrontLower, -fw * kneeF);
        pose.Turn(HumanBone.LegBackLower, -fw * kneeB);
        // Feet stay roughly level; the toe lifts a little on the swing.
        pose.Turn(HumanBone.FootFront, -fw * (thighF - kneeF) * 0.8f - fw * 6f * MathF.Max(0f, c) * amount);
        pose.Turn(HumanBone.FootBack, -fw * (thighB - kneeB) * 0.8f - fw * 6f * MathF.Max(0f, -c) * amount);

        float dip = limp * 0.05f * MathF.Max(0f, s);
        // s2 runs at twice the stride, giving one rise per step, while the dip comes only in the
        // half where s is positive, so a limp makes the gait uneven.
        pose.Shift(HumanBone.Root, 0f, (g.bob * s2 - dip) * amount);
        pose.Turn(HumanBone.Root, -fw * g.sway * MathF.Sin(2f * p + 0.6f) * amount);

        // Only the swing is scaled by amount, so the arms stay held out at full reach even in a
        // calm stance.
        Reach(rig, pose, g.armSwing * s * amount);
        pose.Turn(HumanBone.ArmFrontLower, fw * 6f * c * amount);
        pose.Turn(HumanBone.ArmBackLower, -fw * 6f * c * amount);
        pose.Turn(HumanBone.HandFront, fw * 8f * s * amount);
        pose.Turn(HumanBone.HandBack, -fw * 8f * s * amount);
        pose.Turn(HumanBone.Torso, -fw * (2f * s2 + limp * 5f * s) * amount);
        pose.Turn(HumanBone.Head, -fw * g.headBob * MathF.Sin(2f * p + 1.2f) * amount);
        pose.Turn(HumanBone.Jaw, -fw * g.jaw * (0.5f + 0.5f * MathF.Sin(3f * p)) * amount);
    }

    static void Attack(RigDef rig, float t, Pose pose)
    {
        var g = rig.gait;
        float fw = rig.facing;
        // Raise, strike, recover; the back arm follows a beat later for a claw, in step for a smash.
        float raise = CastEase.Smooth(CastEase.Span(t, 0f, 0.42f));
        float strike = CastEase.OutCubic(CastEase.Span(t, 0.42f, 0.58f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.62f, 1f));
        float armF = Arc(g.armReach, raise, strike, back, g.attackStyle == 1 ? 175f : 150f, g.attackStyle == 1 ? 20f : 35f);
        // Reach has already applied the rest angle, so only the difference is turned; passing armF
        // itself would count armReach twice.
        pose.Turn(HumanBone.ArmFrontUpper, fw * (armF - g.armReach));
        // A claw's back arm raises from 0.12 to 0.54 and strikes until 0.7, which is where backB
        // starts; a larger lag would make the recovery overlap the strike.
        float lag = g.attackStyle == 1 ? 0f : 0.12f;
        float raiseB = CastEase.Smooth(CastEase.Span(t, lag, 0.42f + lag));
        float strikeB = CastEase.OutCubic(CastEase.Span(t, 0.42f + lag, 0.58f + lag));
        float backB = CastEase.Smooth(CastEase.Span(t, 0.7f, 1f));
        float armB = Arc(g.backArmReach, raiseB, strikeB, backB, g.attackStyle == 1 ? 165f : 140f, 30f);
        // Behind a shield the off arm shoves it forward rather than clawing over the top.
        if (pose.guard) armB = g.backArmReach + 12f * strikeB * (1f - backB);
        pose.Turn(HumanBone.ArmBackUpper, fw * (armB - g.backArmReach));
        float bend = 30f * raise * (1f - strike);
        pose.Turn(HumanBone.ArmFrontLower, fw * bend);
        if (!pose.guard) pose.Turn(HumanBone.ArmBackLower, fw * bend);
        float leanBack = 10f * raise * (1f - strike);
        float leanIn = 16f * strike * (1f - back);
        pose.Turn(HumanBone.Torso, -fw * (leanIn - leanBack));
        pose.Turn(HumanBone.Head, -fw * (leanIn * 0.6f - leanBack * 0.8f));
        pose.Turn(HumanBone.Jaw, -fw * g.jaw * 2.2f * (strike * (1f - back) + 0.3f * raise));
        pose.Shift(HumanBone.Root, fw * 0.08f * strike * (1f - back), -0.03f * strike * (1f - back));
        pose.Turn(HumanBone.LegFrontUpper, fw * 14f * strike * (1f - back));
        pose.Turn(HumanBone.LegBackUpper, -fw * 10f * strike * (1f - back));
        pose.Turn(HumanBone.LegFrontLower, -fw * 8f * strike * (1f - back));
    }

    /// <summary>Angle of a swinging arm: rest → up → down past rest → rest.</summary>
    static float Arc(float rest, float raise, float strike, float back, float top, float bottom)
    {
        // Each step adds the gap to the next angle, so the sum lands on rest once all three reach
        // 1. A claw with rest 70, top 150 and bottom 35 goes 70 + 80 = 150, then 150 - 115 = 35,
        // then 35 + 35 = 70.
        float a = rest + (top - rest) * raise;
        a += (bottom - top) * strike;
        a += (rest - bottom) * back;
        return a;
    }

    static void Hit(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // Zero at both ends, so the flinch starts and ends on the base stance.
        float k = CastEase.Bump(CastEase.Span(t, 0f, 1f)) * (1f - 0.3f * t);
        pose.Turn(HumanBone.Torso, fw * 16f * k);
        pose.Turn(HumanBone.Head, fw * 20f * k);
        pose.Turn(HumanBone.ArmFrontUpper, -fw * 25f * k);
        pose.Turn(HumanBone.ArmBackUpper, -fw * 18f * k);
        pose.Shift(HumanBone.Root, -fw * 0.07f * k, 0f);
        pose.flash = 1f - CastEase.Clamp01(t);
    }

    public static void Die(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float hip = rig.parts[HumanBone.Root].joint.y;
        float buckle = CastEase.Smooth(CastEase.Span(t, 0f, 0.25f));
        float fall = CastEase.InQuad(CastEase.Span(t, 0.12f, 0.55f));
        float settle = CastEase.Bump(CastEase.Span(t, 0.55f, 0.7f));
        // The knees buckle first, then partly straighten as the body goes over: the front one ends
        // at 50 * 0.3 = 15 degrees.
        pose.Turn(HumanBone.LegFrontLower, -fw * 50f * buckle * (1f - fall * 0.7f));
        pose.Turn(HumanBone.LegBackLower, -fw * 40f * buckle * (1f - fall * 0.7f));
        pose.Turn(HumanBone.LegFrontUpper, fw * (30f * buckle + 25f * fall));
        pose.Turn(HumanBone.LegBackUpper, fw * (10f * buckle + 10f * fall));
        // buckle stays at 1, so its 0.15 adds to the fall: a hip at 0.9 drops 0.15 + 0.57 and the
        // root ends at 0.18, whatever the rig's height. settle is a brief 0.04 bounce after
        // landing.
        pose.Shift(HumanBone.Root, -fw * 0.25f * fall, -0.15f * buckle - (hip - 0.33f) * fall + 0.04f * settle);
        pose.Turn(HumanBone.Root, fw * 88f * fall);
        pose.Turn(HumanBone.Torso, -fw * 12f * buckle * (1f - fall));
        pose.Turn(HumanBone.Head, fw * (15f * fall + 10f * settle));
        pose.Turn(HumanBone.ArmFrontUpper, fw * (120f * fall + 20f * buckle));
        pose.Turn(HumanBone.ArmBackUpper, fw * (140f * fall + 10f * buckle));
        pose.Turn(HumanBone.ArmFrontLower, fw * 20f * fall);
        pose.Turn(HumanBone.Jaw, -fw * 25f * fall);
        pose.alpha = 1f - CastEase.Smooth(CastEase.Span(t, 0.7f, 1f));
    }

    /// <summary>
    /// BossMotion builds on this too, sampling it at t 0.25, the top of the breath, for a steady
    /// launcher stance.
    /// </summary>
    public static void Idle(RigDef rig, float t, Pose pose)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        float b = MathF.Sin(p);
        Reach(rig, pose, 4f * b);
        pose.Scale(HumanBone.Torso, 1f + 0.015f * b, 1f + 0.025f * b);
        pose.Shift(HumanBone.Root, 0f, -0.01f + 0.01f * b);
        pose.Turn(HumanBone.Head, -fw * 3f * MathF.Sin(p + 0.8f));
        pose.Turn(HumanBone.Jaw, -fw * g.jaw * 0.5f * (0.5f + 0.5f * MathF.Sin(2f * p)));
        pose.Turn(HumanBone.LegFrontLower, -fw * 4f);
        pose.Turn(HumanBone.LegBackLower, -fw * 4f);
    }
}
