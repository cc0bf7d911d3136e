/*
 * Turns a clip kind and a normalised time into offsets for a dog's parts. Sample lays down a base
 * with Trot and, for an attack or a hit, adds Bite or Flinch over it; the turns add up, so the
 * overlays hold only differences. Death starts from the rig's rest pose with no Trot beneath.
 * Nothing is kept between calls, so one shared Instance can serve many dogs.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Trot with diagonal leg pairs, lunging bite, flinch, collapse.</summary>
public sealed class DogMotion : CastMotion
{
    public static readonly DogMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            // The base is frozen at loop time 0.1 and a fifth of the stride, so the legs hold a
            // stance while Bite moves them.
            case ClipKind.Attack: Trot(rig, 0.1f, pose, 0.2f); Bite(rig, t, pose); break;
            case ClipKind.Hit: Trot(rig, 0f, pose, 0.2f); Flinch(rig, t, pose); break;
            case ClipKind.Die: Die(rig, t, pose); break;
            case ClipKind.Idle: Trot(rig, t, pose, 0.1f); break;
            default: Trot(rig, t, pose, 1f); break;
        }
    }

    /// <summary>
    /// The upper leg swings with the sine, and the lower leg bends only while the cosine is
    /// positive, which is the forward half of the swing. Hind legs bend the other way and 0.7 as
    /// far: at phase 0 a knee of 38 gives 38 degrees in front and 26.6 behind.
    /// </summary>
    static void Leg(Pose pose, int upper, int lower, float fw, float stride, float knee, float phase, bool front)
    {
        float s = MathF.Sin(phase), c = MathF.Cos(phase);
        pose.Turn(upper, fw * stride * s);
        float lift = MathF.Max(0f, c);
        if (front) pose.Turn(lower, -fw * knee * lift);
        else pose.Turn(lower, fw * knee * 0.7f * lift);
    }

    static void Trot(RigDef rig, float t, Pose pose, float amount)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        float st = g.stride * amount, kn = g.knee * amount;
        Leg(pose, DogBone.FrontNearUpper, DogBone.FrontNearLower, fw, st, kn, p, true);
        // Diagonal legs move together, with the two pairs half a loop apart; each hind leg leads
        // its partner by 0.3 radians, about 5% of the loop.
        Leg(pose, DogBone.BackFarUpper, DogBone.BackFarLower, fw, st, kn, p + 0.3f, false);
        Leg(pose, DogBone.FrontFarUpper, DogBone.FrontFarLower, fw, st, kn, p + MathF.PI, true);
        Leg(pose, DogBone.BackNearUpper, DogBone.BackNearLower, fw, st, kn, p + MathF.PI + 0.3f, false);
        pose.Shift(DogBone.Root, 0f, g.bob * MathF.Cos(2f * p) * amount);
        pose.Turn(DogBone.Root, -fw * 3f * MathF.Sin(2f * p) * amount);
        pose.Turn(DogBone.Head, -fw * (g.headBob * MathF.Sin(2f * p + 1f) * amount - g.headTilt));
        pose.Turn(DogBone.Jaw, -fw * g.jaw * (0.4f + 0.6f * MathF.Max(0f, MathF.Sin(2f * p))));
        pose.Turn(DogBone.Tail, 18f * MathF.Sin(2f * p) * (0.3f + amount));
        pose.Turn(DogBone.Ear, fw * 10f * MathF.Sin(2f * p + 0.5f) * amount);
    }

    static void Bite(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float crouch = CastEase.Smooth(CastEase.Span(t, 0f, 0.35f));
        float lunge = CastEase.OutCubic(CastEase.Span(t, 0.35f, 0.5f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.6f, 1f));
        // Crouch gives way as lunge rises, and push fades with back, so the root and head offsets
        // return to zero at t 1.
        float push = lunge * (1f - back);
        pose.Shift(DogBone.Root, -fw * 0.08f * crouch * (1f - lunge) + fw * 0.22f * push, -0.08f * crouch * (1f - lunge));
        pose.Turn(DogBone.Root, fw * 6f * crouch * (1f - lunge) - fw * 10f * push);
        pose.Turn(DogBone.Head, -fw * (20f * push - 15f * crouch * (1f - lunge)));
        // Two snaps: 38 degrees at t 0.4, then 30.4 at 0.65, with no added opening between 0.5 and
        // 0.55.
        float snap = CastEase.Bump(CastEase.Span(t, 0.3f, 0.5f)) + 0.8f * CastEase.Bump(CastEase.Span(t, 0.55f, 0.75f));
        pose.Turn(DogBone.Jaw, -fw * 38f * snap);
        pose.Turn(DogBone.FrontNearUpper, fw * 30f * push);
        pose.Turn(DogBone.FrontFarUpper, fw * 22f * push);
        pose.Turn(DogBone.BackNearUpper, -fw * 20f * push);
        pose.Turn(DogBone.BackFarUpper, -fw * 14f * push);
        pose.Turn(DogBone.Tail, 30f * crouch);
    }

    static void Flinch(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float k = CastEase.Bump(t) * (1f - 0.3f * t);
        pose.Shift(DogBone.Root, -fw * 0.07f * k, 0.03f * k);
        pose.Turn(DogBone.Root, -fw * 8f * k);
        pose.Turn(DogBone.Head, fw * 22f * k);
        pose.Turn(DogBone.Jaw, -fw * 30f * k);
        pose.Turn(DogBone.Tail, -25f * k);
        pose.flash = 1f - CastEase.Clamp01(t);
    }

    static void Die(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float hip = rig.parts[DogBone.Root].joint.y;
        float fall = CastEase.InQuad(CastEase.Span(t, 0.05f, 0.45f));
        float twitch = CastEase.Bump(CastEase.Span(t, 0.45f, 0.6f));
        // The drop is measured from the rig's own root height, so a root at 0.8 falls 0.5 and ends
        // at 0.3, as would one of another height.
        pose.Shift(DogBone.Root, -fw * 0.15f * fall, -(hip - 0.3f) * fall + 0.03f * twitch);
        pose.Turn(DogBone.Root, fw * 12f * fall);
        pose.Turn(DogBone.Head, fw * 25f * fall);
        pose.Turn(DogBone.Jaw, -fw * 30f * fall);
        pose.Turn(DogBone.FrontNearUpper, fw * 70f * fall);
        pose.Turn(DogBone.FrontFarUpper, fw * 50f * fall);
        pose.Turn(DogBone.BackNearUpper, -fw * 70f * fall);
        pose.Turn(DogBone.BackFarUpper, -fw * 50f * fall);
        pose.Turn(DogBone.FrontNearLower, -fw * 20f * twitch);
        pose.Turn(DogBone.Tail, -40f * fall);
        pose.alpha = 1f - CastEase.Smooth(CastEase.Span(t, 0.65f, 1f));
    }
}
