using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class UpgradeData
{
    /// <summary>Whether an upgrade is on; saved field by field in this order.</summary>
    public class Updata
    {
        public KIND_OF_UPGRADE eUpgrade;
        public bool bEquiped;
    }
}
