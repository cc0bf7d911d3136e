/*
 * Fills one card of the check-in page and answers its press. CheckIn sets m_checkIn in Awake, and
 * ShowTrack then calls Init on each card with page * 4 + slot, so the cards are reused from page
 * to page. A press runs GetReward, which hands today's reward to CheckIn.Collect.
 */
namespace Holdout.Game.Popups;

public partial class CheckIn
{
    /// <summary>One day slot of a page.</summary>
    public class Track
    {
        public const float TODAY_SCALE = 1.1f, OTHER_SCALE = 0.98f;
        public static readonly Color Grey = new(0.55f, 0.55f, 0.55f, 1f);
        /// <summary>A gone day is dimmed under its check.</summary>
        public static readonly Color Taken = new(0.7f, 0.7f, 0.7f, 0.6f);
        public static readonly Color GoneTile = new(0.72f, 0.72f, 0.72f, 1f);

        public int iDay;
        public RewardData? m_reward;
        public GameObject? objNote;
        public GameObject? objRay;
        public Image? imaIcon;
        public Text? txtValue;
        public Text? txtDay;
        public Button? buGetReward;
        /// <summary>The slot's face and the check on days gone by.</summary>
        public Image? imaTile;
        public GameObject? objCheck;
        public CheckIn? m_checkIn;

        public void Init(int _day)
        {
            if (buGetReward != null)
            {
                // Init runs again at each page turn; without the removal, one press would call
                // GetReward several times.
                buGetReward.onClick.RemoveAllListeners();
                buGetReward.onClick.AddListener(GetReward);
            }
            iDay = _day;
            var owner = m_checkIn;
            var list = owner?.LIST_REWARD;
            m_reward = list != null && _day >= 0 && _day < list.Count ? list[_day] : null;
            // a page past the calendar's end has empty slots
            buGetReward?.gameObject.SetActive(m_reward != null);
            if (m_reward == null)
            {
                // These two hang on the slot beside the button, so hiding the button does not hide
                // them.
                objNote?.SetActive(false);
                objRay?.SetActive(false);
                return;
            }

            int today = owner != null ? owner.iCurrentDay : -1;
            bool isToday = _day == today;
            // Goes by day number alone: with today = 5, page 1 holds days 4 to 7, so 4 is gone, 5
            // is today, and 6 and 7 are to come.
            bool gone = _day < today;
            objNote?.SetActive(isToday);
            objRay?.SetActive(isToday);
            objCheck?.SetActive(gone);
            if (imaIcon != null)
            {
                imaIcon.color = isToday ? Color.white : gone ? Taken : Grey;
                imaIcon.sprite = m_reward.sprIcon;
            }
            if (imaTile != null && owner != null)
            {
                var face = isToday ? owner.sprTileToday : gone ? owner.sprTileTaken : owner.sprTileNormal;
                if (face != null) imaTile.sprite = face;
                imaTile.color = gone ? GoneTile : Color.white;
            }
            if (buGetReward != null)
            {
                float s = isToday ? TODAY_SCALE : OTHER_SCALE;
                // Scales the button, not the slot, whose own scale the page animation rewrites.
                buGetReward.transform.localScale = new Vector3(s, s, 1f);
            }
            if (txtDay != null) txtDay.text = "第" + (_day + 1) + "天";
            if (txtValue != null) txtValue.text = "+" + m_reward.iValue;
        }

        /// <summary>Only today's slot answers.</summary>
        public void GetReward()
        {
            if (!TutorialAccepts()) return;
            var owner = m_checkIn;
            // Cards of other days stay pressable, so the day is checked here.
            if (owner == null || m_reward == null || iDay != owner.iCurrentDay) return;
            owner.Collect(m_reward);
        }
    }
}
