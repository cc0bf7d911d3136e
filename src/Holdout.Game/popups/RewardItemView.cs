namespace Holdout.Game.Popups;

/// <summary>
/// Fills the host's item popup when it opens: the gift pack chosen in the video popup (the
/// first pack when the host grants one unasked), its icon and its text. Receive then grants
/// exactly what is shown.
/// </summary>
public class RewardItemView : MonoBehaviour
{
    public RewardItem? m_rewardItem;
    public Image? imaIcon;
    public Text? txtContent;

    protected override void OnEnable()
    {
        var gift = VideoReward.CHOSEN_GIFT ?? TheDataManager.Instance?.GetReward(TheEnumManager.REWARD.ads_gift_pack_1);
        VideoReward.CHOSEN_GIFT = null;
        if (m_rewardItem == null || gift == null) return;
        m_rewardItem.m_reward ??= new List<RewardData>();
        m_rewardItem.m_reward.Clear();
        m_rewardItem.m_reward.Add(gift);
        if (imaIcon != null)
        {
            imaIcon.sprite = gift.sprIcon;
            Tween.Scale(imaIcon.transform, new Vector3(0.3f, 0.3f, 1f), Vector3.one, 0.4f);
        }
        if (txtContent != null) txtContent.text = gift.strContent;
    }
}
