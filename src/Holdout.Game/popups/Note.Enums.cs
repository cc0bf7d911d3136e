namespace Holdout.Game.Popups;

public partial class Note
{
    /// <summary>Member names are the message popup's text ids: do not rename.</summary>
    public enum NOTE
    {
        no_gem,
        reset_game,
        no_enought_star,
        no_enought_star_to_upgrade,
        save_kept_aside,
    }
}
