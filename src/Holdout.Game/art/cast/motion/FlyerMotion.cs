/*
 * Poses flying insects from a clip kind and a normalised time. Hover is the base for all clips but
 * death, and Spit or Flinch adds its offsets on top; Fall stands alone and drives Wings itself as
 * the beat dies out. Wings serves both paths, taking a beat angle in radians and an amount from 0
 * to 1.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Hover with fast wing beats, spit lunge, flinch, and a spinning fall.</summary>
public sealed class FlyerMotion : CastMotion
{
    public static readonly FlyerMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            case ClipKind.Attack: Hover(rig, t, pose, 1f); Spit(rig, t, pose); break;
            case ClipKind.Hit: Hover(rig, t, pose, 1f); Flinch(rig, t, pose); break;
            case ClipKind.Die: Fall(rig, t, pose); break;
            default: Hover(rig, t, pose, 1f); break;
        }
    }

    static void Wings(RigDef rig, float beat, Pose pose, float amount)
    {
        var g = rig.gait;
        float s = MathF.Sin(beat), c = MathF.Cos(beat);
        // The far wing sweeps 0.8 as far and 0.3 radians later than the near one. An amount of 0
        // leaves both unturned and at full size.
        pose.Turn(FlyerBone.WingNear, g.wingSweep * s * amount);
        pose.Turn(FlyerBone.WingFar, g.wingSweep * 0.8f * MathF.Sin(beat - 0.3f) * amount);
        // Foreshortening: the wing looks shortest edge-on, mid-beat.
        float fore = 1f - 0.45f * MathF.Abs(c) * amount;
        // At beat 0 the near wing is mid-sweep and scaled to 0.55; a quarter beat later it is at
        // full sweep and full size.
        pose.Scale(FlyerBone.WingNear, 1f, fore);
        pose.Scale(FlyerBone.WingFar, 1f, 1f - 0.4f * MathF.Abs(MathF.Cos(beat - 0.3f)) * amount);
    }

    static void Hover(RigDef rig, float t, Pose pose, float amount)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        // wingBeats is a whole number, so the wings finish on a full cycle and the loop closes
        // without a jump.
        Wings(rig, p * g.wingBeats, pose, amount);
        pose.Shift(FlyerBone.Root, 0f, g.hover * MathF.Sin(p));
        pose.Turn(FlyerBone.Root, -fw * (g.lean + 4f * MathF.Sin(p + 0.7f)));
        pose.Turn(FlyerBone.Abdomen, fw * 6f * MathF.Sin(p + 1.5f));
        pose.Turn(FlyerBone.Head, -fw * 4f * MathF.Sin(2f * p));
        pose.Turn(FlyerBone.LegFront, fw * 8f * MathF.Sin(p + 0.5f));
        pose.Turn(FlyerBone.LegMid, fw * 10f * MathF.Sin(p + 1.0f));
        pose.Turn(FlyerBone.LegBack, fw * 12f * MathF.Sin(p + 1.5f));
        pose.Turn(FlyerBone.Proboscis, -fw * 4f * MathF.Sin(2f * p));
    }

    static void Spit(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float draw = CastEase.Smooth(CastEase.Span(t, 0f, 0.45f));
        float shot = CastEase.OutCubic(CastEase.Span(t, 0.45f, 0.6f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.65f, 1f));
        // Pull gives way to push as shot rises: at t 0.45 the body is drawn back by 0.1, and at
        // 0.6 it is 0.15 forward.
        float pull = draw * (1f - shot);
        float push = shot * (1f - back);
        pose.Shift(FlyerBone.Root, -fw * 0.1f * pull + fw * 0.15f * push, 0.05f * pull);
        pose.Turn(FlyerBone.Root, fw * 12f * pull - fw * 16f * push);
        pose.Turn(FlyerBone.Head, -fw * 18f * push + fw * 10f * pull);
        pose.Turn(FlyerBone.Abdomen, -fw * 25f * push);
        pose.Turn(FlyerBone.Proboscis, -fw * 20f * push);
    }

    static void Flinch(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float k = CastEase.Bump(t) * (1f - 0.3f * t);
        pose.Shift(FlyerBone.Root, -fw * 0.12f * k, 0.06f * k);
        pose.Turn(FlyerBone.Root, fw * 20f * k);
        pose.flash = 1f - CastEase.Clamp01(t);
    }

    static void Fall(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float h = rig.parts[FlyerBone.Root].joint.y;
        float fall = CastEase.InQuad(CastEase.Span(t, 0f, 0.6f));
        float flutter = 1f - CastEase.Span(t, 0f, 0.4f);
        // Flutter reaches zero at t 0.4, so the beat stops there while the next turn droops the
        // near wing to 40 degrees.
        Wings(rig, t * 40f, pose, flutter);
        pose.Turn(FlyerBone.WingNear, 40f * (1f - flutter));
        // Dropping by h - 0.2 lands the root at 0.2 whatever the rig: a flyer at 1.5 falls 1.3.
        pose.Shift(FlyerBone.Root, -fw * 0.3f * fall, -(h - 0.2f) * fall);
        pose.Turn(FlyerBone.Root, fw * 160f * fall);
        pose.Turn(FlyerBone.LegFront, fw * 40f * fall);
        pose.Turn(FlyerBone.LegMid, fw * 50f * fall);
        pose.Turn(FlyerBone.LegBack, fw * 60f * fall);
        pose.alpha = 1f - CastEase.Smooth(CastEase.Span(t, 0.65f, 1f));
    }
}
