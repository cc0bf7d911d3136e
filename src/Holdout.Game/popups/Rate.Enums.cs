namespace Holdout.Game.Popups;

public partial class Rate
{
    /// <summary>The three questions of the rating popup.</summary>
    public enum TYLE
    {
        EnjoyingThisGame,
        WouldYouMindGivingUsSomeFeedback,
        HowAboutARating,
    }
}
