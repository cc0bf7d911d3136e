/*
 * Registers the aiming marker as a vector drawing in the art library, from where SupportScene
 * loads it as a sprite by PATH.
 */
namespace Holdout.Game.Battle.Supports;

/// <summary>The aiming marker of a support throw: a red ring with four ticks and a dot, outlined dark.</summary>
public static class SupportMarkerArt
{
    public const string NAME = "support_marker";
    public const int SIZE = 96;

    public static string PATH => ArtNames.PathOf(ArtNames.Effects, NAME);

    public static void AddTo(ArtLibrary _lib)
    {
        // A repeated call ends here, so the name is not added twice to one library.
        if (_lib.Contains(ArtNames.Effects, NAME)) return;
        _lib.Add(ArtNames.Effects, NAME, SIZE, SIZE, 0.5f, 0.5f, Draw);
    }

    static void Draw(VectorCanvas _c)
    {
        const float mid = SIZE / 2f;
        _c.Fill(VectorPath.Circle(mid, mid, 40f), ArtColor.Alpha(ArtPalette.Alert, 0.18f));
        _c.OutlinedStroke(VectorPath.Circle(mid, mid, 34f), ArtPalette.Alert, 5f);
        for (int i = 0; i < 4; i++)
        {
            // Save and Restore bracket each turn, giving ticks at 0, 90, 180 and 270 degrees;
            // without them the turns would add up to 0, 90, 270 and 540.
            _c.Save();
            _c.RotateAround(mid, mid, i * 90f);
            _c.OutlinedStroke(VectorPath.Line(mid, mid - 44f, mid, mid - 24f), ArtPalette.Alert, 5f);
            _c.Restore();
        }
        _c.OutlinedShape(VectorPath.Circle(mid, mid, 5f), ArtPalette.Alert, ShapeStyle.Small);
    }
}
