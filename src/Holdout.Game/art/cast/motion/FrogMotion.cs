/*
 * Poses the frog boss from a clip kind and a normalised time. Hop and Die build a whole pose by
 * themselves, while Spit and Flinch add to Breathe held at a fixed moment, so the resting pulse
 * doesn't run under them. Legs is shared by Hop, Spit and Die, which steer both legs through one
 * signed fold value.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>The frog boss: a squat hop for walking, a pulsing throat at rest, a gaping spit.</summary>
public sealed class FrogMotion : CastMotion
{
    public static readonly FrogMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            case ClipKind.Move: Hop(rig, t, pose); break;
            case ClipKind.Attack: Breathe(rig, 0.2f, pose); Spit(rig, t, pose); break;
            case ClipKind.Hit: Breathe(rig, 0f, pose); Flinch(rig, t, pose); break;
            case ClipKind.Die: Die(rig, t, pose); break;
            default: Breathe(rig, t, pose); break;
        }
    }

    /// <summary>
    /// The three turns cancel (12 - 18 + 6), so down a chain of thigh, shin and foot the foot keeps
    /// its angle to the body.
    /// </summary>
    static void Legs(Pose pose, float fw, float fold)
    {
        // fold > 0 crouches deeper, < 0 stretches the legs out behind.
        pose.Turn(FrogBone.LegNearThigh, fw * 12f * fold);
        pose.Turn(FrogBone.LegFarThigh, fw * 12f * fold);
        pose.Turn(FrogBone.LegNearShin, fw * -18f * fold);
        pose.Turn(FrogBone.LegFarShin, fw * -18f * fold);
        pose.Turn(FrogBone.LegNearFoot, fw * 6f * fold);
        pose.Turn(FrogBone.LegFarFoot, fw * 6f * fold);
    }

    static void Breathe(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        float sac = 0.5f + 0.5f * MathF.Sin(2f * p);
        pose.Scale(FrogBone.Throat, 1f + 0.35f * sac, 1f + 0.45f * sac);
        pose.Scale(FrogBone.Root, 1f + 0.015f * MathF.Sin(p), 1f + 0.02f * MathF.Sin(p));
        pose.Turn(FrogBone.Head, -fw * 2f * MathF.Sin(p + 0.5f));
        pose.Turn(FrogBone.Jaw, -fw * 2f * sac);
    }

    static void Hop(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float crouch = CastEase.Bump(CastEase.Span(t, 0f, 0.3f));
        // The spans overlap slightly so the crouch runs into the leap and the leap into the
        // landing. All three are zero from t 0.9 on, a short rest that lets the loop join its
        // start.
        float air = CastEase.Bump(CastEase.Span(t, 0.25f, 0.7f));
        float land = CastEase.Bump(CastEase.Span(t, 0.65f, 0.9f));
        pose.Shift(FrogBone.Root, 0f, -0.12f * crouch + 0.7f * air - 0.1f * land);
        pose.Turn(FrogBone.Root, -fw * (10f * air - 6f * land));
        // At the crouch's peak, t 0.15, fold is 1 and the thighs turn 12 degrees; at the top of
        // the leap, t 0.475, it is -2.2 and they turn -26.4.
        Legs(pose, fw, crouch + land - 2.2f * air);
        pose.Turn(FrogBone.ArmNearUpper, fw * (30f * air - 10f * land));
        pose.Turn(FrogBone.ArmFarUpper, fw * (26f * air - 8f * land));
        pose.Turn(FrogBone.ArmNearLower, -fw * 20f * air);
        pose.Turn(FrogBone.Head, fw * 6f * air);
        pose.Scale(FrogBone.Throat, 1f + 0.2f * land, 1f + 0.3f * land);
    }

    static void Spit(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // Mouth wide for the three stones that leave from 0.3 s on.
        float rear = CastEase.Smooth(CastEase.Span(t, 0f, 0.25f));
        float gape = CastEase.Bump(CastEase.Span(t, 0.2f, 0.75f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.7f, 1f));
        float up = rear * (1f - back);
        pose.Turn(FrogBone.Root, -fw * 12f * up);
        pose.Shift(FrogBone.Root, 0f, 0.1f * up);
        // The throat fills with rear and empties as the mouth opens: the swell factor is about 0.9
        // at t 0.2 and zero at 0.475, where gape peaks.
        pose.Scale(FrogBone.Throat, 1f + 0.9f * rear * (1f - gape), 1f + 1.1f * rear * (1f - gape));
        pose.Turn(FrogBone.Head, -fw * 12f * gape + fw * 8f * up);
        pose.Turn(FrogBone.Jaw, -fw * 38f * gape);
        pose.Turn(FrogBone.ArmNearUpper, fw * 10f * up);
        Legs(pose, fw, -0.4f * up);
    }

    static void Flinch(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float k = CastEase.Bump(t);
        pose.Turn(FrogBone.Root, fw * 8f * k);
        pose.Turn(FrogBone.Head, fw * 10f * k);
        pose.Turn(FrogBone.Jaw, -fw * 15f * k);
        pose.flash = 1f - CastEase.Clamp01(t);
    }

    static void Die(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // The body has toppled by t 0.5 and lies still until 0.7, when the fade begins.
        float fall = CastEase.InQuad(CastEase.Span(t, 0f, 0.5f));
        pose.Turn(FrogBone.Root, fw * 100f * fall);
        pose.Shift(FrogBone.Root, -fw * 0.4f * fall, -0.3f * fall);
        pose.Turn(FrogBone.Jaw, -fw * 30f * fall);
        Legs(pose, fw, -1.5f * fall);
        pose.alpha = 1f - CastEase.Smooth(CastEase.Span(t, 0.7f, 1f));
    }
}
