using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

public partial class SupportData
{
    /// <summary>A support's stock; saved field by field in this order.</summary>
    public class SuData
    {
        public SUPPORT _support;
        public int iCurrentValue;
    }
}
