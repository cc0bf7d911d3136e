/*
 * Holds one gem pack as plain data, which TheDataManager.GetIAPConfigFile looks up by eKindOfIap,
 * returning the first match.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>A gem pack of the shop.</summary>
public class ShopData
{
    public KIND_OF_IAP eKindOfIap;
    public string strProductName = "";
    public string strIdOfStore = "";
    public float fPriceDollar;
    public int iValueToAdd;
    public int iPrecentSale;
}
