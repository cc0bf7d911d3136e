using static Holdout.Game.Services.TheSoundManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The desktop's stand-in for the host's video player and store: it says plainly what would
/// happen there and lets the player answer as the host would, or decline (then nothing is
/// granted, as when a video is skipped). Lives on the popup canvas above every popup.
/// </summary>
public class HostStandIn : MonoBehaviour
{
    public static HostStandIn? Instance;

    public Text? txtContent;
    public Button? buYes, buNo;
    public Image? imaIcon;
    public Sprite? sprVideo, sprPurchase;

    private Action? _answer;
    private bool _wired;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        if (_wired) return;
        _wired = true;
        buYes?.onClick.AddListener(() => SetButton(buYes));
        buNo?.onClick.AddListener(() => SetButton(buNo));
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Shows what the host would do; the answer runs only if the player goes on.</summary>
    public static void Ask(string _what, Action _answer)
    {
        var dialog = Instance;
        if (dialog == null)
        {
            var canvas = TheUiManager.Instance?.m_CanvasOfPopup;
            // no popup canvas to ask on: without the player's yes nothing is granted
            if (canvas == null)
            {
                Debug.LogWarning("HOST: no popup canvas to ask on; nothing is granted");
                return;
            }
            dialog = HostStandInBuilder.Build(canvas);
        }
        dialog.Open(_what, _answer);
    }

    private void Open(string _what, Action _answer)
    {
        this._answer = _answer;
        if (txtContent != null) txtContent.text = _what;
        var icon = _what == DesktopHost.PURCHASE_TEXT ? sprPurchase : sprVideo;
        if (imaIcon != null && icon != null) imaIcon.sprite = icon;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
    }

    public bool IsAsking => gameObject.activeSelf && _answer != null;

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var answer = _answer;
        _answer = null;
        gameObject.SetActive(false);
        if (ReferenceEquals(_button, buYes))
        {
            DataHooks.PlaySound?.Invoke(SOUND.ui_click_next);
            answer?.Invoke();
        }
        else
        {
            DataHooks.PlaySound?.Invoke(SOUND.ui_click_back);
        }
    }
}
