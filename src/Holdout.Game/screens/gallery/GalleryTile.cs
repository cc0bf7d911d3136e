namespace Holdout.Game.Screens.Gallery;

/// <summary>A built tile: which item it shows, and its frame to light up while it plays.</summary>
public sealed class GalleryTile : MonoBehaviour
{
    public GalleryItem? item;
    public Image? frame;
    public Text? detail;
    public Button? button;

    public RectTransform rectTransform => gameObject.GetComponent<RectTransform>()!;

    /// <summary>Screen point at the middle of the tile (origin bottom left), for clicking it.</summary>
    public Vector2 screenCentre => rectTransform.screenRect.center;
}
