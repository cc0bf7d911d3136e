using System.Globalization;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

public partial class Shop
{
    /// <summary>One pack on the shop's board: its data, texts and buy button.</summary>
    public sealed class IAP_GEM
    {
        public ShopData? DATA;
        public Text? txtName, txtValue, txtPrice, txtSale;
        public Button? buBuy;

        /// <summary>Fills the texts; every pack shows the gems the host grants per purchase.</summary>
        public void Init(int _coin)
        {
            if (DATA != null && txtName != null) txtName.text = DATA.strProductName;
            if (txtPrice != null) txtPrice.text = PRICE_TEXT;
            if (txtValue != null) txtValue.text = "+" + _coin.ToString(CultureInfo.InvariantCulture);
            if (DATA != null && txtSale != null) txtSale.text = "+" + DATA.iPrecentSale.ToString(CultureInfo.InvariantCulture) + "%";
            buBuy?.onClick.AddListener(Buy);
        }

        public void Buy()
        {
            DataHooks.PlaySound?.Invoke(SOUND.ui_purchase);
            TheUiManager.Instance?.HidePopup(POP_UP.shop);
            GameController.Instance?.CSharpCallAndroid("5", "");
        }
    }
}
