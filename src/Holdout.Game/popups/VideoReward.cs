using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The video-reward popup: four gift cards, each asking the host for a rewarded video (code "6").
/// The host chooses what it grants and answers through its gem or item popup.
/// </summary>
public class VideoReward : MonoBehaviour
{
    /// <summary>The gift card the highlighting treats as available.</summary>
    public static int iIndex = 1;

    public Button? buClose, buWacthAds1, buWacthAds2, buWacthAds3, buWacthAds4;
    public List<RewardData?> m_reward = new();

    /// <summary>The pack of the card pressed last: the desktop's item popup shows and grants it.</summary>
    public static RewardData? CHOSEN_GIFT;

    public static readonly Color Grey = new(0.55f, 0.55f, 0.55f, 1f);
    private static readonly Color Clear = new(1f, 1f, 1f, 0f);

    private bool _wired;

    protected override void Start()
    {
        if (_wired) return;
        _wired = true;
        foreach (var b in Buttons(includeClose: true))
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    private Button?[] Buttons(bool includeClose) => includeClose
        ? new[] { buClose, buWacthAds1, buWacthAds2, buWacthAds3, buWacthAds4 }
        : new[] { buWacthAds1, buWacthAds2, buWacthAds3, buWacthAds4 };

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        DataHooks.PlaySound?.Invoke(SOUND.ui_click_next);
        if (ReferenceEquals(_button, buClose))
        {
            TheUiManager.Instance?.HidePopup(POP_UP.video_reward);
            return;
        }
        var gifts = Buttons(includeClose: false);
        for (int i = 0; i < gifts.Length; i++)
            if (ReferenceEquals(_button, gifts[i]) && i < m_reward.Count) CHOSEN_GIFT = m_reward[i];
        ButtonWatchAds();
    }

    /// <summary>Hands over to the host; every card sends the same code.</summary>
    public void ButtonWatchAds()
    {
        if (!GameController.Offers("6")) return; // no video to watch, no gift
        TheUiManager.Instance?.HidePopup(POP_UP.video_reward);
        GameController.Instance?.CSharpCallAndroid("6", "");
    }

    /// <summary>Lights the available card when a video can be watched, greys and locks them all otherwise.</summary>
    public void SetUp()
    {
        var ads = TheAdsManager.Instance;
        bool ready = (ads != null && ads.isReadyRewardedVideoAd()) || GameController.Offers("6");
        ready &= GameController.Offers("6");
        var gifts = Buttons(includeClose: false);
        for (int i = 0; i < gifts.Length; i++)
        {
            var b = gifts[i];
            if (b == null) continue;
            bool lit = ready && i + 1 == iIndex;
            if (b.targetGraphic is Image face) face.color = lit ? Color.white : Grey;
            b.interactable = ready;
            var child = FirstChildImage(b);
            if (child != null) child.color = lit ? Color.white : Clear;
        }
    }

    private static Image? FirstChildImage(Button _button)
    {
        var t = _button.transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var img = t.GetChild(i).GetComponent<Image>();
            if (img != null) return img;
        }
        return null;
    }
}
