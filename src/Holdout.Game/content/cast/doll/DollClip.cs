namespace Holdout.Game.Content.Cast;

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
        if (animator.rig is PaperDoll doll) doll.Sample(kind, Ease.Wrap(t + doll.phase));
    }

    void SampleOnce(Animator animator, float t)
    {
        if (animator.rig is PaperDoll doll) doll.Sample(kind, t);
    }
}
