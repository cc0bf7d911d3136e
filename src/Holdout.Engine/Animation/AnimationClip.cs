namespace Holdout.Engine;

/// <summary>
/// A clip is a function of normalised time (0..1) that poses the object's parts. Looping
/// clips wrap; others hold their last pose.
/// </summary>
public sealed class AnimationClip
{
    public readonly string name;
    public readonly float length;
    public readonly bool loop;
    public readonly Action<Animator, float> sample;

    public AnimationClip(string name, float length, bool loop, Action<Animator, float> sample)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), "clip length must be positive");
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.sample = sample;
    }
}
