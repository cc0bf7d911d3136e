/*
 * Tells Loading which way to move the overlay's alpha.
 */
namespace Holdout.Game.Screens;

public partial class Loading
{
    public enum FADE
    {
        fade_in,
        face_out,
    }
}
