namespace Holdout.Game.Art.Cast.Doll;

/// <summary>Bridges an animator clip to the doll it drives; one per kind and clip, shared by every doll.</summary>
public sealed class DollClip
{
    public readonly ClipKind kind;
    public readonly AnimationClip clip;

    public DollClip(string name, ClipKind kind, float length, bool loop)
    {
        this.kind = kind;
        clip = new AnimationClip(name, length, loop, loop ? SampleLoop : SampleOnce);
    }

    // Loops take the doll's own phase so a crowd never marches in step.
    void SampleLoop(Animator animator, float t)
    {
        if (animator.rig is PaperDoll doll) doll.SampleBlended(kind, CastEase.Wrap(t + doll.phase), Step(animator));
    }

    void SampleOnce(Animator animator, float t)
    {
        if (animator.rig is PaperDoll doll) doll.SampleBlended(kind, t, Step(animator));
    }

    static float Step(Animator a) => (a.unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime) * a.speed;
}
