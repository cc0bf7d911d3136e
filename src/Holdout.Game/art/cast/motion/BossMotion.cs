namespace Holdout.Game.Art.Cast.Motion;

/// <summary>
/// The brute bosses: the walkers' skeleton with a heavy stomp, a heaving idle and their own
/// attacks (a two-handed mug hurl, or a shoulder launcher kick).
/// </summary>
public sealed class BossMotion : HumanMotion
{
    public new static readonly BossMotion Instance = new();

    /// <summary>The carried prop (mug or launcher) follows the skeleton.</summary>
    public const int Prop = HumanBone.Count;

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        switch (clip)
        {
            case ClipKind.Attack:
                if (rig.gait.attackStyle == 1) Launcher(rig, t, pose); else Hurl(rig, t, pose);
                break;
            case ClipKind.Idle: Heave(rig, t, pose); break;
            case ClipKind.Hit:
                Heave(rig, 0f, pose);
                float k = CastEase.Bump(t);
                pose.Turn(HumanBone.Torso, rig.facing * 7f * k);
                pose.Turn(HumanBone.Head, rig.facing * 12f * k);
                pose.flash = 1f - CastEase.Clamp01(t);
                break;
            default: base.Sample(clip, rig, t, pose); break;
        }
    }

    static void Heave(RigDef rig, float t, Pose pose)
    {
        Idle(rig, t, pose);
        float fw = rig.facing;
        float b = MathF.Sin(t * CastEase.Tau);
        pose.Shift(HumanBone.Torso, 0f, 0.03f * b);
        pose.Scale(HumanBone.Torso, 1f + 0.02f * b, 1f);
        pose.Turn(HumanBone.ArmFrontUpper, -fw * 5f * b);
        pose.Turn(HumanBone.ArmBackUpper, fw * 4f * b);
    }

    static void Hurl(RigDef rig, float t, Pose pose)
    {
        var g = rig.gait;
        float fw = rig.facing;
        Reach(rig, pose, 0f);
        // The salvo leaves 0.3 s after the clip starts: the fling lands there.
        float raise = CastEase.Smooth(CastEase.Span(t, 0f, 0.3f));
        float fling = CastEase.OutCubic(CastEase.Span(t, 0.3f, 0.45f));
        float back = CastEase.Smooth(CastEase.Span(t, 0.6f, 1f));
        float up = raise * (1f - fling);
        float out_ = fling * (1f - back);
        // Both arms go up behind the head with the mug, then throw it forward.
        pose.Turn(HumanBone.ArmFrontUpper, fw * (110f * up + 20f * out_ - 0f));
        pose.Turn(HumanBone.ArmBackUpper, fw * (120f * up + 15f * out_));
        pose.Turn(HumanBone.ArmFrontLower, fw * 40f * up);
        pose.Turn(HumanBone.ArmBackLower, fw * 40f * up);
        pose.Turn(Prop, -fw * 40f * up + fw * 30f * out_);
        pose.Turn(HumanBone.Torso, fw * 14f * up - fw * 18f * out_);
        pose.Turn(HumanBone.Head, fw * 8f * up - fw * 10f * out_);
        pose.Turn(HumanBone.Jaw, -fw * g.jaw * 2.5f * out_);
        pose.Shift(HumanBone.Root, fw * 0.12f * out_, -0.05f * out_);
        pose.Turn(HumanBone.LegFrontUpper, fw * 18f * out_);
        pose.Turn(HumanBone.LegBackUpper, -fw * 12f * out_);
    }

    static void Launcher(RigDef rig, float t, Pose pose)
    {
        float fw = rig.facing;
        Idle(rig, 0.25f, pose);
        float aim = CastEase.Smooth(CastEase.Span(t, 0f, 0.3f));
        float kick = CastEase.Bump(CastEase.Span(t, 0.36f, 0.6f));
        float down = CastEase.Smooth(CastEase.Span(t, 0.75f, 1f));
        float hold = aim * (1f - down);
        // Brace, aim the tube a little up, take the kick through the shoulders.
        pose.Turn(Prop, -fw * 10f * hold + fw * 12f * kick);
        pose.Turn(HumanBone.ArmFrontUpper, fw * 35f * hold);
        pose.Turn(HumanBone.ArmFrontLower, fw * 50f * hold);
        pose.Turn(HumanBone.Torso, fw * 10f * kick - fw * 4f * hold);
        pose.Turn(HumanBone.Head, fw * 8f * kick);
        pose.Shift(HumanBone.Root, -fw * 0.12f * kick, -0.04f * hold);
        pose.Turn(HumanBone.LegFrontUpper, fw * 14f * hold);
        pose.Turn(HumanBone.LegBackUpper, -fw * 14f * hold);
        pose.Turn(HumanBone.LegFrontLower, -fw * 12f * hold);
        pose.Turn(HumanBone.LegBackLower, -fw * 12f * hold);
    }
}
