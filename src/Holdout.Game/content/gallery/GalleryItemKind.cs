namespace Holdout.Game;

/// <summary>What a gallery tile shows.</summary>
public enum GalleryItemKind
{
    Sprite,
    Doll,
    Sound,
    Music,
}
