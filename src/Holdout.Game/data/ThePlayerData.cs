using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

public partial class TheDataManager
{
    /// <summary>
    /// All of a player's progress. The public fields are the save file's contents, in file order;
    /// the item records in the lists are shared with the definition assets.
    /// </summary>
    public class ThePlayerData
    {
        public const int CHECK_IN_DAYS = 36;

        public DIFFICUFT CURRENT_DIFFICUFT = DIFFICUFT.easy;
        public bool bFirstGame;
        public int iCurrentLevel;
        public int iGem = 200;
        public List<int> LIST_STAR = new();
        public List<GunData.WeData> LIST_WEAPON = new();
        public List<DefenseData.DeData> LIST_DEFENSE = new();
        public List<UpgradeData.Updata> LIST_UPGRADE = new();
        public List<SupportData.SuData> LIST_SUPPORT = new();
        public int iCurrentDay = -1;
        public int iCheckInDay;
        public int iCheckInMonth;
        public int iCheckInYear;

        public int GetStar(int _level)
        {
            if (_level >= 0 && _level < LIST_STAR.Count) return LIST_STAR[_level];
            return -1;
        }

        /// <summary>A level not yet in the list is appended at the end, whatever its index:
        /// levels are won in order, so the list stays dense.</summary>
        public void SetStar(int _level, int _star)
        {
            if (_level >= LIST_STAR.Count)
            {
                LIST_STAR.Add(_star);
                return;
            }
            if (_level < 0) return;
            if (_star > LIST_STAR[_level]) LIST_STAR[_level] = _star;
        }

        public int GetTotalStar()
        {
            int total = 0;
            for (int i = 0; i < LIST_STAR.Count; i++)
                if (LIST_STAR[i] > 0) total += LIST_STAR[i];
            return total;
        }

        public int GetTotalPlayerLevel() => LIST_STAR.Count;

        public GunData.WeData? GetWeapon(WEAPON _weapon)
        {
            for (int i = 0; i < LIST_WEAPON.Count; i++)
                if (LIST_WEAPON[i].eWeapon == _weapon) return LIST_WEAPON[i];
            return null;
        }

        public DefenseData.DeData? GetDefense(DEFENSE _defense)
        {
            for (int i = 0; i < LIST_DEFENSE.Count; i++)
                if (LIST_DEFENSE[i].eDefense == _defense) return LIST_DEFENSE[i];
            return null;
        }

        public UpgradeData.Updata? GetUpgarde(KIND_OF_UPGRADE _upgrade)
        {
            for (int i = 0; i < LIST_UPGRADE.Count; i++)
                if (LIST_UPGRADE[i].eUpgrade == _upgrade) return LIST_UPGRADE[i];
            return null;
        }

        public SupportData.SuData? GetSupport(SUPPORT _support)
        {
            for (int i = 0; i < LIST_SUPPORT.Count; i++)
                if (LIST_SUPPORT[i]._support == _support) return LIST_SUPPORT[i];
            return null;
        }

        /// <summary>
        /// True on a new day while the 36-day calendar lasts, and then moves the check-in on.
        /// Year, month and day are each compared on their own, not as one date: a check-in
        /// made while the clock ran ahead blocks the calendar for a day, not for years.
        /// The caller saves the record.
        /// </summary>
        public bool IsReadyToGetCheckIn()
        {
            if (iCurrentDay + 1 >= CHECK_IN_DAYS) return false;

            // One reading of the clock, so a check at midnight cannot mix two dates.
            DateTime now = GameCalendar.Today();
            int year = now.Year;
            int month = now.Month;
            int day = now.Day;
            if (year <= iCheckInYear && month <= iCheckInMonth && day <= iCheckInDay) return false;

            iCurrentDay++;
            iCheckInDay = day;
            iCheckInMonth = month;
            iCheckInYear = year;
            return true;
        }

        public int GetCurrentYear() => GameCalendar.Today().Year;
        public int GetCurrentMonth() => GameCalendar.Today().Month;
        public int GetCurrentDay() => GameCalendar.Today().Day;
    }
}
