namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// One tile of the gallery: a sprite, a character playing one clip, a sound or a music
/// track. <see cref="key"/> is unique across the gallery (the resource path, or
/// "character/clip" for a character tile).
/// </summary>
public sealed class GalleryItem
{
    public readonly GalleryItemKind kind;
    public readonly string key;
    /// <summary>First line under the tile.</summary>
    public readonly string label;
    /// <summary>Second line (clip name, sound length), or empty.</summary>
    public string detail = "";
    /// <summary>Tiles with different groups never share a row (one character, one rig).</summary>
    public string group = "";
    public Sprite? sprite;
    /// <summary>The frames of a flipbook, in order.</summary>
    public Sprite[] frames = Array.Empty<Sprite>();
    public AudioClip? audio;
    public GalleryCharacter? character;
    public AnimationClip? clip;

    public GalleryItem(GalleryItemKind kind, string key, string label)
    {
        this.kind = kind;
        this.key = key;
        this.label = label;
    }

    public override string ToString() => key;
}
