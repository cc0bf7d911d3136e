namespace Holdout.Game;

/// <summary>A character of the cast as the gallery builds it: a name, a builder and its clips.</summary>
public sealed class GalleryCharacter
{
    public readonly string name;
    public readonly Func<GameObject> build;
    public readonly IReadOnlyList<AnimationClip> clips;
    /// <summary>Union of the poses of every clip in the doll's own units, measured once so all its tiles share one scale.</summary>
    public Rect? bounds;

    public GalleryCharacter(string name, Func<GameObject> build, IReadOnlyList<AnimationClip> clips)
    {
        this.name = name;
        this.build = build;
        this.clips = clips;
    }
}
