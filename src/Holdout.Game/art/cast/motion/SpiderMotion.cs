/*
 * Poses the eight-legged spider by layering motions on one Pose. Skitter is the base gait, scaled
 * by an amount that is full for moving and small for idling; attack and hit add Strike or Flinch
 * on top of it, while death uses Curl alone. Turns and shifts add up, so the layers combine in any
 * order, but the pose must be reset before the next sample. Flash and alpha are assigned outright.
 */
namespace Holdout.Game.Art.Cast.Motion;

/// <summary>Skitter with alternating leg groups, rearing strike, flinch, curl up.</summary>
public sealed class SpiderMotion : CastMotion
{
    public static readonly SpiderMotion Instance = new();

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            case ClipKind.Attack: Skitter(rig, t, pose, 0.25f); Strike(rig, t, pose); break;
            // Time 0 freezes the gait in one stance, so the legs do not run on while Flinch plays.
            case ClipKind.Hit: Skitter(rig, 0f, pose, 0.2f); Flinch(rig, t, pose); break;
            case ClipKind.Die: Curl(rig, t, pose); break;
            case ClipKind.Idle: Skitter(rig, t, pose, 0.15f); break;
            default: Skitter(rig, t, pose, 1f); break;
        }
    }

    /// <summary>Legs 0, 2 of one side step with 1, 3 of the other (two tetrapods).</summary>
    static float Phase(int leg)
    {
        int side = leg / 4, i = leg % 4;
        // Neighbouring legs, and the same leg on the two sides, get opposite phases: leg 0 gives
        // 0, leg 1 gives pi + 0.35, leg 4 gives pi and leg 5 gives 0.35. The 0.35 per leg makes
        // the step ripple from front to back.
        return ((i + side) % 2 == 0 ? 0f : MathF.PI) + i * 0.35f;
    }

    static void Skitter(RigDef rig, float t, Pose pose, float amount)
    {
        var g = rig.gait;
        float fw = rig.facing;
        float p = t * CastEase.Tau;
        for (int leg = 0; leg < SpiderBone.Legs; leg++)
        {
            float ph = p + Phase(leg);
            float swing = g.stride * amount * MathF.Sin(ph);
            // Positive only while the swing moves forward, so a leg is raised on the way forward
            // and stays down on the way back.
            float lift = MathF.Max(0f, MathF.Cos(ph)) * amount;
            // The two front legs of each side lift with the opposite turn to the two hind ones, so
            // the pairs spread away from each other.
            pose.Turn(SpiderBone.Femur(leg), fw * swing + (leg % 4 < 2 ? -fw : fw) * g.knee * 0.3f * lift);
            pose.Shift(SpiderBone.Femur(leg), 0f, 0.05f * lift);
            pose.Turn(SpiderBone.Tibia(leg), -fw * swing * 0.4f);
        }
        // This and the other terms use whole multiples of p, so the pose at t = 1 meets the one at
        // t = 0 and the clip loops.
        pose.Shift(SpiderBone.Root, 0f, g.bob * MathF.Sin(4f * p) * amount);
        pose.Turn(SpiderBone.Root, -fw * 2f * MathF.Sin(2f * p) * amount);
        // The added 0.3 keeps the abdomen swaying when the legs hardly move: 2.25 degrees at
        // amount 0.15 against 6.5 at full.
        pose.Turn(SpiderBone.Abdomen, fw * 5f * MathF.Sin(2f * p + 0.8f) * (0.3f + amount));
        pose.Turn(SpiderBone.Fangs, -fw * 12f * MathF.Max(0f, MathF.Sin(3f * p)));
    }

    static void Strike(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        float rear = CastEase.Smooth(CastEase.Span(t, 0f, 0.4f));
        float hit = CastEase.OutCubic(CastEase.Span(t, 0.4f, 0.55f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.6f, 1f));
        // Height of the rearing: it climbs to 1 at t = 0.4, drops to 0.3 as the hit lands by 0.55,
        // holds there until 0.6 and returns to 0 at t = 1.
        float up = rear * (1f - hit) * (1f - back) + 0.3f * hit * (1f - back);
        pose.Turn(SpiderBone.Root, fw * 22f * up);
        // The forward lunge follows the hit alone, so it starts only once the rearing is complete.
        pose.Shift(SpiderBone.Root, fw * 0.12f * hit * (1f - back), 0.1f * up);
        pose.Turn(SpiderBone.Femur(4), -fw * 55f * up);
        pose.Turn(SpiderBone.Femur(0), -fw * 45f * up);
        pose.Turn(SpiderBone.Tibia(4), -fw * 40f * up);
        pose.Turn(SpiderBone.Tibia(0), -fw * 35f * up);
        pose.Turn(SpiderBone.Femur(5), -fw * 20f * up);
        // The fangs' window runs from 0.35 to 0.65, opening just before the hit and closing just
        // after it.
        pose.Turn(SpiderBone.Fangs, -fw * 35f * CastEase.Bump(CastEase.Span(t, 0.35f, 0.65f)));
        pose.Turn(SpiderBone.Abdomen, -fw * 10f * up);
    }

    static void Flinch(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // The second factor falls from 1 to 0.7, which weakens the later part of the recoil.
        float k = CastEase.Bump(t) * (1f - 0.3f * t);
        pose.Shift(SpiderBone.Root, -fw * 0.08f * k, 0.04f * k);
        pose.Turn(SpiderBone.Root, -fw * 10f * k);
        for (int leg = 0; leg < SpiderBone.Legs; leg++) pose.Turn(SpiderBone.Tibia(leg), (leg % 4 < 2 ? fw : -fw) * 15f * k);
        // Starts at full red and is gone at t = 1; the clamp keeps it in the 0..1 range that Pose
        // expects.
        pose.flash = 1f - CastEase.Clamp01(t);
    }

    static void Curl(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        // The joint's height decides how far the body falls: the full drop leaves the root at
        // 0.12, so h = 0.5 gives a shift of -0.38. Rigs of different height land at the same
        // level.
        float h = rig.parts[SpiderBone.Root].joint.y;
        float drop = CastEase.InQuad(CastEase.Span(t, 0f, 0.35f));
        float curl = CastEase.Smooth(CastEase.Span(t, 0.1f, 0.6f));
        // The twitch dies out as the legs curl and is zero from t = 0.6; at most it turns a femur
        // by 4 degrees.
        float twitch = MathF.Sin(t * 40f) * (1f - curl) * 0.5f;
        pose.Shift(SpiderBone.Root, 0f, -(h - 0.12f) * drop);
        pose.Turn(SpiderBone.Root, -fw * 8f * drop);
        for (int leg = 0; leg < SpiderBone.Legs; leg++)
        {
            bool front = leg % 4 < 2;
            // Knees splay out and drop, the lower legs fold in under the body.
            pose.Turn(SpiderBone.Femur(leg), (front ? -fw : fw) * 18f * curl + 8f * twitch);
            pose.Turn(SpiderBone.Tibia(leg), (front ? -fw : fw) * 65f * curl);
            pose.Shift(SpiderBone.Femur(leg), 0f, 0.04f * curl);
        }
        // Fading begins at 0.65, after the curl has finished at 0.6, so the folded body is seen
        // before it vanishes.
        pose.alpha = 1f - CastEase.Smooth(CastEase.Span(t, 0.65f, 1f));
    }
}
