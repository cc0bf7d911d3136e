using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class DefenseData
{
    /// <summary>A defence's progress; saved field by field in this order.</summary>
    public class DeData
    {
        public DEFENSE eDefense;
        public ITEM_LEVEL eLevel;
        public bool bDefault;
        public bool bUnlocked;
        public bool bEquiped;
    }
}
