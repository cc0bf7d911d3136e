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
        /// <summary>Stands where the buy button would, saying why there is none.</summary>
        public Text? txtClosed;
        public Button? buBuy;

        /// <summary>Fills the texts with the pack's own amount; without a store the pack shows no buy button.</summary>
        public void Init()
        {
            if (DATA != null && txtName != null) txtName.text = DATA.strProductName;
            if (txtPrice != null) txtPrice.text = PRICE_TEXT;
            if (DATA != null && txtValue != null) txtValue.text = "+" + DATA.iValueToAdd.ToString(CultureInfo.InvariantCulture);
            bool store = GameController.Offers("5");
            buBuy?.gameObject.SetActive(store);
            txtClosed?.gameObject.SetActive(!store);
            if (DATA != null && txtSale != null) txtSale.text = "+" + DATA.iPrecentSale.ToString(CultureInfo.InvariantCulture) + "%";
            buBuy?.onClick.AddListener(Buy);
        }

        public void Buy()
        {
            if (!GameController.Offers("5")) return;
            DataHooks.PlaySound?.Invoke(SOUND.ui_purchase);
            TheUiManager.Instance?.HidePopup(POP_UP.shop);
            GameController.Instance?.CSharpCallAndroid("5", DATA?.strIdOfStore ?? "");
        }
    }
}
