using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The gem shop: one row per pack of the content. Buying hands over to the host (code "5"),
/// whose answer opens the gem reward popup; a host without a store shows the packs unsold.
/// </summary>
public partial class Shop : MonoBehaviour
{
    public const string PRICE_TEXT = "购买";
    /// <summary>In place of the buy buttons where the host has no store: gems come from play.</summary>
    public const string CLOSED_TEXT = "桌面版不出售钻石\n胜利和签到可得";

    public Button? buBack;
    public List<IAP_GEM> LIST_IAP_GEM = new();

    protected override void Start()
    {
        buBack?.onClick.AddListener(() => SetButton(buBack));
        foreach (var pack in LIST_IAP_GEM) pack.Init();
    }

    public void SetButton(Button? _button)
    {
        if (_button == null || !ReferenceEquals(_button, buBack)) return;
        Sound(SOUND.ui_click_back);
        TheUiManager.Instance?.HidePopup(POP_UP.shop);
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
