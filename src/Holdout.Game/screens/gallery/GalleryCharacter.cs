namespace Holdout.Game.Screens.Gallery;

/// <summary>A character of the cast as the gallery builds it: a name, a builder and its clips.</summary>
public sealed class GalleryCharacter
{
    public readonly string name;
    public readonly Func<GameObject> build;
    public readonly IReadOnlyList<AnimationClip> clips;
    /// <summary>Each clip's poses in the doll's own units, measured once per clip when its first tile is made.</summary>
    public readonly Dictionary<string, Rect> bounds = new(StringComparer.Ordinal);

    public GalleryCharacter(string name, Func<GameObject> build, IReadOnlyList<AnimationClip> clips)
    {
        this.name = name;
        this.build = build;
        this.clips = clips;
    }
}
