/*
 * Poses the soldier for one clip at time t by adding turns, shifts and scales to a Pose. Sample
 * first adds a share of the aim to head and torso, then lets the clip choose between Walk, Breathe
 * and the shot's shake, which sits on a held Breathe. Turn and Shift add to what is there, so the
 * pose has to be reset between samples or the offsets pile up.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>The soldier's body: breathing at rest, a march, and the shake of a shot. Arms belong to the hand weapons.</summary>
public sealed class SoldierMotion : CastMotion
{
    public static readonly SoldierMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // The head follows the aim a little, so he looks where he shoots.
        pose.Turn(SoldierBone.Head, Math.Clamp(pose.aim, -40f, 40f) * 0.3f);
        // Aim is capped at 40 degrees, so an aim of 60 turns the head by 12 and the torso by 3.2;
        // the clip's own turns add to these.
        pose.Turn(SoldierBone.Torso, Math.Clamp(pose.aim, -40f, 40f) * 0.08f);
        switch (clip)
        {
            case ClipKind.Move: Walk(rig, t, pose); break;
            case ClipKind.Shake:
                // A fixed quarter cycle holds the breath at its peak (b = 1), so only the shot
                // moves the body.
                Breathe(rig, 0.25f, pose);
                float k = CastEase.Bump(CastEase.Span(t, 0f, 1f));
                // The factor 1 - t fades the tremor to nothing at t = 1, so the clip ends without
                // a jump.
                float jitter = MathF.Sin(t * 40f) * (1f - t);
                pose.Shift(SoldierBone.Torso, -fw * 0.04f * k, 0.005f * jitter);
                pose.Turn(SoldierBone.Torso, fw * 3f * k);
                pose.Turn(SoldierBone.Head, fw * 4f * k + 1.5f * jitter);
                pose.Shift(SoldierBone.Root, -fw * 0.02f * k, 0f);
                break;
            default: Breathe(rig, t, pose); break;
        }
    }

    static void Breathe(RigDef rig, float t, Pose pose)
    {
        float b = MathF.Sin(t * CastEase.Tau);
        pose.Scale(SoldierBone.Torso, 1f + 0.01f * b, 1f + 0.018f * b);
        // Ranges from -0.016 to 0, so breathing sinks the root but never lifts it above rest.
        pose.Shift(SoldierBone.Root, 0f, -0.008f + 0.008f * b);
        pose.Turn(SoldierBone.Head, rig.facing * 1.5f * MathF.Sin(t * CastEase.Tau + 0.6f));
        pose.Turn(SoldierBone.LegFrontUpper, rig.facing * 4f);
        pose.Turn(SoldierBone.LegFrontLower, -rig.facing * 6f);
        pose.Turn(SoldierBone.FootFront, rig.facing * 2f);
        pose.Turn(SoldierBone.LegBackUpper, -rig.facing * 5f);
        pose.Turn(SoldierBone.FootBack, rig.facing * 5f);
    }

    static void Walk(RigDef rig, float t, Pose pose)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        float s = MathF.Sin(p), c = MathF.Cos(p);
        // A knee bends beyond its 5 degrees only while its thigh swings forward, which is when the
        // cosine is positive for the front leg and negative for the back one. Both knees are
        // therefore never lifted together.
        float kneeF = 5f + g.knee * MathF.Max(0f, c), kneeB = 5f + g.knee * MathF.Max(0f, -c);
        pose.Turn(SoldierBone.LegFrontUpper, fw * g.stride * s);
        pose.Turn(SoldierBone.LegBackUpper, -fw * g.stride * s);
        pose.Turn(SoldierBone.LegFrontLower, -fw * kneeF);
        pose.Turn(SoldierBone.LegBackLower, -fw * kneeB);
        // Thigh and shin together turn by fw * (stride * s - kneeF); the foot takes back 80% of
        // that, which keeps the sole nearly level.
        pose.Turn(SoldierBone.FootFront, -fw * (g.stride * s - kneeF) * 0.8f);
        pose.Turn(SoldierBone.FootBack, -fw * (-g.stride * s - kneeB) * 0.8f);
        // The doubled angle gives two bobs per cycle, one for each step.
        pose.Shift(SoldierBone.Root, 0f, g.bob * MathF.Cos(2f * p));
        pose.Turn(SoldierBone.Torso, -fw * (g.lean + 1.5f * MathF.Cos(2f * p)));
        pose.Turn(SoldierBone.Backpack, fw * 2f * MathF.Sin(2f * p));
    }
}
