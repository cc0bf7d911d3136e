namespace Holdout.Game.Popups;

public partial class Note
{
    /// <summary>Shows a message of the game's own beyond the design's ids; done only closes it.</summary>
    public static void SetMessage(string _id, string _text)
    {
        SetNote(_id);
        if (Instance?.txtContent != null) Instance.txtContent.text = _text;
    }
}
