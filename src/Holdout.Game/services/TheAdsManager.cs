using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Services;

/// <summary>
/// The ads facade the screens ask for videos and full-screen ads. Ads are the host's business:
/// with no <see cref="network"/> (the desktop) nothing is ever ready and the requests do nothing.
/// A network plugged in reports back through the Handle* calls and <see cref="VideoWatched"/>.
/// </summary>
public partial class TheAdsManager : MonoBehaviour
{
    public static TheAdsManager? Instance;
    /// <summary>The ad network; none on the desktop.</summary>
    public static IAdNetwork? network;

    public bool bShowAdmobAds, bShowVexaAds;
    public string strAdmobAppID = "", strAdmobBannderID = "", strAdmobInterstitialID = "", strAdmobRewardedVideoID = "", strTestDeviceAdmob = "";
    public string strVexaAdsID = "";
    public bool bIsInit;
    public bool isShowingBannger;
    public REWARED_VIDEO eRewaredVideo;
    public bool bShowOneTime;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        // The screens reach the facade through their own seams.
        VictoryReward.IsRewardedVideoReady = IsReady;
        VictoryReward.WatchX2GemVideo = WatchX2Gem;
        MainCode_LevelSelection.ShowFullAdsOneTimeInGame = ShowOneTime;
        FullScreenAds.Show = ShowFull;
    }

    protected override void Start()
    {
        if (ReferenceEquals(Instance, this)) Invoke(Init, 1f);
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private static bool IsReady() => Instance != null && Instance.isReadyRewardedVideoAd();
    private static void WatchX2Gem() => Instance?.WatchRewardedVideo(REWARED_VIDEO.x2Gem);
    private static void ShowOneTime() => Instance?.ShowFullAdsOneTimeInGame();
    private static void ShowFull() => Instance?.ShowFullAds();

    /// <summary>Copies the ad identifiers of the game's information, once.</summary>
    public void Init()
    {
        if (bIsInit) return;
        bIsInit = true;
        var info = TheDataManager.Instance?._mainGameInfo;
        if (info == null) return;
        if (bShowAdmobAds)
        {
            strAdmobAppID = info.strAdmob_IdPublisher;
            strAdmobBannderID = info.strAdmob_Id_Banner;
            strAdmobInterstitialID = info.strAdmob_Id_Interstitital;
            strAdmobRewardedVideoID = info.strAdmob_Id_VideoReward;
            strTestDeviceAdmob = info.strTestDevicesId;
            isShowingBannger = false;
        }
        if (bShowVexaAds) strVexaAdsID = info.strVexaAds_Id;
    }

    public void ShowFullAds() { }

    public void ShowFullAdsOneTimeInGame()
    {
        if (bShowOneTime) return;
        bShowOneTime = true;
    }

    /// <summary>Asks for a rewarded video; with none ready nothing happens and nothing is granted.</summary>
    public void WatchRewardedVideo(REWARED_VIDEO _kind)
    {
        var n = network;
        if (n == null || !n.IsRewardedVideoReady())
        {
            Debug.Log("ADS: NO REWARDED VIDEO READY");
            return;
        }
        eRewaredVideo = _kind;
        n.ShowRewardedVideo(_kind);
    }

    public bool isReadyRewardedVideoAd() => network != null && network.IsRewardedVideoReady();

    public void ShowRewardedVideo_Admob(REWARED_VIDEO _kind) => eRewaredVideo = _kind;

    public void ShowRewardedVideo_Vexa(REWARED_VIDEO _kind)
    {
        if (bShowVexaAds) eRewaredVideo = _kind;
    }

    public void ShowBanner()
    {
        if (bShowAdmobAds && !isShowingBannger) isShowingBannger = true;
    }

    public void HideBanner() => isShowingBannger = false;
    public void RequestBanner() => isShowingBannger = false;

    public void ShowInterstitiall(float _timeDelay) => StartCoroutine(IeInterstitial(_timeDelay));

    private static IEnumerator IeInterstitial(float _timeDelay)
    {
        yield return new WaitForSecondsRealtime(_timeDelay);
    }

    public void ShowInterstitial() { }
    public void ShowVexaAds() { }
    public void RequestInterstitial() { }
    public void RequestRewardedVideo() { }

    // Sound and music fall silent while an ad is up.
    public void HandleOnAdOpening(object? _sender, EventArgs _args) => TheEventManager.PostEvent_OnAdsOpening();
    public void HandleRewardBasedVideoOpening(object? _sender, EventArgs _args) => TheEventManager.PostEvent_OnAdsOpening();
    public void HandleOnAdClosed(object? _sender, EventArgs _args) => TheEventManager.PostEvent_OnAdsClosed();
    public void HandleRewardBasedVideoClosed(object? _sender, EventArgs _args) => TheEventManager.PostEvent_OnAdsClosed();

    /// <summary>The network's word that the video asked for ran to the end.</summary>
    public void VideoWatched() => StartCoroutine(IeVideoAdsSeccefull(eRewaredVideo));

    /// <summary>Shows the reward of a watched video; it is granted when the player receives it.</summary>
    public IEnumerator IeVideoAdsSeccefull(REWARED_VIDEO _kind)
    {
        yield return new WaitForSecondsRealtime(0.5f);
        TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.reward);
        if (_kind == REWARED_VIDEO.x2Gem)
        {
            VictoryReward.GetX2Gem();
            yield break;
        }
        REWARD reward = RewardTable.ForVideo(_kind);
        if (reward == RewardTable.NONE) yield break;
        VictoryReward.SetReward(TheDataManager.Instance?.GetReward(reward));
    }
}
