namespace Holdout.Game.Platform;

/// <summary>
/// The host on the desktop: opens the privacy page (the game's own, unless the game
/// information names one on the web) and records reported levels in the log. There is no
/// store and no video player here, so it honours none of their codes and the game offers none
/// of them; with <see cref="standIns"/> on (the debug mode, tests of those flows) it stands in
/// for them, asking the player through <see cref="confirm"/> and answering with the codes the
/// game expects.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>Stand in for the store and the videos; off, their offers are hidden and grant nothing.</summary>
    public bool standIns;

    /// <summary>Gems a stand-in purchase grants when the call names no known pack.</summary>
    public int coinsPerPurchase = 100;

    /// <summary>Gems of the pack last bought; the gem popup shows and adds this amount.</summary>
    private int _boughtCoins;

    /// <summary>
    /// Asks the player to confirm a stand-in video or purchase and runs the callback when they
    /// do. Unset, nobody can be asked, so nothing is granted.
    /// </summary>
    public Action<string, Action>? confirm;

    /// <summary>What the stand-in says in place of the store and the video player.</summary>
    public const string PURCHASE_TEXT = "这里会进行一次购买。\n桌面版不收费：确定即视为购买成功。";
    public const string VIDEO_TEXT = "这里会播放一段视频。\n桌面版没有广告：确定即视为看完。";

    /// <summary>Bridge codes sent, in order (tests and the log read them).</summary>
    public readonly List<(string type, string level)> calls = new();

    public void Call(string type, string level)
    {
        calls.Add((type, level));
        switch (type)
        {
            case "1":
                string privacy = PrivacyPage.Address();
                if (privacy.Length > 0) Application.OpenURL(privacy);
                break;
            case "2":
                Debug.Log("HOST: LEVEL REPORTED " + level);
                break;
            case "3":
            case "5":
            case "6":
                if (!standIns)
                {
                    // nothing offers these here; a call that still comes grants nothing
                    Debug.Log("HOST: no store or video on the desktop, code " + type + " grants nothing");
                    break;
                }
                string what = type == "5" ? PURCHASE_TEXT : VIDEO_TEXT;
                // a purchase names its pack by store id, so each pack grants its own amount
                int coins = type == "5" ? PackCoins(level) : 0;
                if (confirm is not null) confirm(what, () => { if (type == "5") _boughtCoins = coins; Reply(type); });
                else Debug.LogWarning("HOST: no way to ask the player; code " + type + " grants nothing");
                break;
            case "4":
                if (standIns) Debug.Log("HOST: an ad would show here");
                break;
        }
    }

    public bool Honours(string type) => type switch
    {
        "1" or "2" => true,
        "3" or "5" or "6" => standIns && confirm is not null,
        "4" => standIns,
        _ => false,
    };

    private static void Reply(string type) => GameController.Instance?.AndroidCallCsharp(type);

    public int GetCoin() => _boughtCoins > 0 ? _boughtCoins : coinsPerPurchase;

    private int PackCoins(string _storeId)
    {
        var packs = TheDataManager.Instance?.LIST_IAP_CONFIG_FILE;
        if (packs != null)
            foreach (var pack in packs)
                if (pack.strIdOfStore == _storeId) return pack.iValueToAdd;
        return coinsPerPurchase;
    }
}
