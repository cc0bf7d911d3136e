/*
 * Pays the host's gem amount into the player record. The text is rebuilt each time the popup is
 * enabled, and the receive button asks HostCoin again, adds that amount, saves, and only then
 * refreshes the board and hides the popup.
 */
namespace Holdout.Game.Data;

/// <summary>The host's gem popup: shows the host's amount and adds it on receive.</summary>
public class RewardCoin : MonoBehaviour
{
    public static RewardCoin? Instance;

    public Button? btnReceive;
    public Text? context;

    protected override void Awake()
    {
        Instance = this;
        btnReceive?.onClick.AddListener(OnBtnReceiveClick);
    }

    protected override void OnEnable()
    {
        SetText(Text(HostCoin()));
    }

    public void OnBtnReceiveClick()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data != null)
        {
            data.thisPlayerData.iGem += HostCoin();
            data.SaveDataPlayer();
        }
        TheEventManager.PostEvent_OnUpdatedBoard();
        DataHooks.HidePopup?.Invoke(TheUiManager.POP_UP.rewardCoin);
    }

    public void SetText(string _text)
    {
        if (context != null) context.text = _text;
    }

    public static string Text(int _coin) => "获得 " + _coin + " 钻石";

    /// <summary>
    /// With no hook set the amount is 0, so receiving changes no gems.
    /// </summary>
    static int HostCoin() => DataHooks.GetHostCoin != null ? DataHooks.GetHostCoin() : 0;
}
