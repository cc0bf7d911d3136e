namespace Holdout.Game.Data;

/// <summary>The host's item popup: grants every reward of its list on receive.</summary>
public class RewardItem : MonoBehaviour
{
    public static RewardItem? Instance;

    public Button? btnReceive;
    public List<RewardData>? m_reward;

    protected override void Awake()
    {
        Instance = this;
        btnReceive?.onClick.AddListener(OnBtnReceiveClick);
    }

    public void OnBtnReceiveClick()
    {
        if (m_reward == null) return;
        for (int i = 0; i < m_reward.Count; i++) m_reward[i].GetReward();
        DataHooks.HidePopup?.Invoke(TheUiManager.POP_UP.rewardItem);
    }
}
