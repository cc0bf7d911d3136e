namespace Holdout.Game.Screens.Gallery;

/// <summary>What a gallery tile shows.</summary>
public enum GalleryItemKind
{
    Sprite,
    /// <summary>A run of numbered frames played in turn.</summary>
    Flipbook,
    Doll,
    Sound,
    Music,
}
