namespace Holdout.Game.Art.Cast.Motion;

/// <summary>A hand weapon: held steady with a faint sway, and the kick of a shot.</summary>
public sealed class HandMotion : CastMotion
{
    public static readonly HandMotion Instance = new();

    /// <summary>Everything visible hangs under this part, so the shot kick moves the gun and both hands.</summary>
    public const int Recoil = 0;

    public override void Sample(ClipKind clip, RigDef rig, float t, Pose pose)
    {
        var g = rig.gait;
        if (clip == ClipKind.Shake)
        {
            float kick = CastEase.OutCubic(CastEase.Span(t, 0f, 0.25f)) * (1f - CastEase.Smooth(CastEase.Span(t, 0.25f, 1f)));
            float buzz = MathF.Sin(t * 60f) * (1f - t);
            pose.Shift(Recoil, -g.bob * kick, 0.004f * buzz);
            pose.Turn(Recoil, g.lean * kick + g.sway * buzz);
            return;
        }
        pose.Turn(Recoil, 0.6f * MathF.Sin(t * CastEase.Tau));
        pose.Shift(Recoil, 0f, 0.004f * MathF.Sin(t * CastEase.Tau + 1f));
    }
}
