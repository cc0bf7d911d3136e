namespace Holdout.Game.Screens.Gallery;

/// <summary>Colours and sizes of the gallery: a dark workbench so every picture reads against it.</summary>
public static class GalleryLook
{
    public static readonly Color Backdrop = Color.FromHex(0x1B1E24);
    public static readonly Color Bar = Color.FromHex(0x121419);
    public static readonly Color BarEdge = Color.FromHex(0x3A3226);
    public static readonly Color TileEdge = Color.FromHex(0x3A404C);
    public static readonly Color TileFace = Color.FromHex(0x272B34);
    public static readonly Color TileBox = Color.FromHex(0x1F2229);
    /// <summary>Edge of a tile that moves (frame runs), so it stands out among its still frames.</summary>
    public static readonly Color TileMovingEdge = Color.FromHex(0x8A7334);
    public static readonly Color TileHoverEdge = Color.FromHex(0xE8D9A8);
    public static readonly Color TileHot = Color.FromHex(0x2F5A3A);
    public static readonly Color TileHotEdge = Color.FromHex(0x6FCF7F);
    public static readonly Color TitleLine = Color.FromHex(0x54493A);
    public static readonly Color Dim = Color.FromHex(0x9AA3B2);
    public static readonly Color Wave = Color.FromHex(0x7FB6E0);
    public static readonly Color Clip = Color.FromHex(0xFFD45A);
    public static readonly Color Ink = Color.FromHex(0xFFF4D6);
    /// <summary>Section buttons other than the one being read are dimmed.</summary>
    public static readonly Color JumpIdle = new(0.62f, 0.66f, 0.72f, 1f);
    public static readonly Color Outline = Color.FromHex(0x0E0F12);
}
