using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class SupportData
{
    /// <summary>A support's stock; saved field by field in this order.</summary>
    public class SuData
    {
        public SUPPORT _support;
        public int iCurrentValue;
    }
}
