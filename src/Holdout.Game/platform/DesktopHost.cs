namespace Holdout.Game.Platform;

/// <summary>
/// The host on the desktop: opens the privacy page, records reported levels in the log, and
/// stands in for the store and rewarded videos by answering with the codes the game expects.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>Privacy page opened for code "1"; a setting so it can change without a build.</summary>
    public string privacyUrl = "https://holdout.game/privacy";
    /// <summary>Gems a stand-in purchase grants.</summary>
    public int coinsPerPurchase = 100;

    /// <summary>
    /// Asks the player to confirm a stand-in video or purchase and runs the callback when they
    /// do; unset, the stand-in answers at once.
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
                Application.OpenURL(privacyUrl);
                break;
            case "2":
                Debug.Log("HOST: LEVEL REPORTED " + level);
                break;
            case "3":
            case "5":
            case "6":
                string what = type == "5" ? PURCHASE_TEXT : VIDEO_TEXT;
                if (confirm is not null) confirm(what, () => Reply(type));
                else Reply(type);
                break;
            case "4":
                Debug.Log("HOST: an ad would show here");
                break;
        }
    }

    private static void Reply(string type) => GameController.Instance?.AndroidCallCsharp(type);

    public int GetCoin() => coinsPerPurchase;
}
