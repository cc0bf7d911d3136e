using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The free-gem button: a rewarded video worth the ads_free_gem reward. It shows only while
/// the ads facade has a video ready, so with no ad network it never appears.
/// </summary>
public class FreeGem : MonoBehaviour
{
    /// <summary>The tutorial's gate (TheTutorialManager.IsCheckRightInput); unset, every press counts.</summary>
    public static Func<bool>? TutorialAllowsInput;

    public Button? buThis;
    public Text? txtValue;

    private bool _wired;

    protected override void OnEnable()
    {
        var ads = TheAdsManager.Instance;
        if (ads == null || !ads.isReadyRewardedVideoAd()) gameObject.SetActive(false);
    }

    protected override void Start()
    {
        var reward = TheDataManager.Instance?.GetReward(REWARD.ads_free_gem);
        buThis = GetComponent<Button>();
        if (!_wired && buThis != null)
        {
            _wired = true;
            buThis.onClick.AddListener(() => SetButton(buThis));
        }
        if (txtValue != null && reward != null) txtValue.text = "+" + reward.iValue;
    }

    public void SetButton(Button _button)
    {
        if (TutorialAllowsInput != null && !TutorialAllowsInput()) return;
        TheAdsManager.Instance?.WatchRewardedVideo(TheAdsManager.REWARED_VIDEO.free_gem);
    }
}
