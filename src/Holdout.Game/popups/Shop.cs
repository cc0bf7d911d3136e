using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The gem shop: one row per pack of the content. Buying hands over to the host (code "5"),
/// whose answer opens the gem reward popup.
/// </summary>
public partial class Shop : MonoBehaviour
{
    public const string PRICE_TEXT = "购买";

    public Button? buBack;
    public List<IAP_GEM> LIST_IAP_GEM = new();

    protected override void Start()
    {
        buBack?.onClick.AddListener(() => SetButton(buBack));
        int coin = GameController.Instance != null ? GameController.Instance.GetCoin() : 0;
        foreach (var pack in LIST_IAP_GEM) pack.Init(coin);
    }

    public void SetButton(Button? _button)
    {
        if (_button == null || !ReferenceEquals(_button, buBack)) return;
        Sound(SOUND.ui_click_back);
        TheUiManager.Instance?.HidePopup(POP_UP.shop);
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
