namespace Holdout.Game.Data;

public partial class TheDataManager
{
    /// <summary>Build mode; Debug lifts the progress locks for testing.</summary>
    public enum MODE
    {
        Release,
        Debug,
    }
}
