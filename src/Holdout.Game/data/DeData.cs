using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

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
