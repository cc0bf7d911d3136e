namespace Holdout.Game.Data;

/// <summary>
/// Where the data layer reaches screens, sound and the battle it cannot hold directly.
/// The popup, sound and battle code set these when they start; an unset hook is skipped
/// (or, for the two readers, answers the neutral value).
/// </summary>
public static class DataHooks
{
    /// <summary>Show popup reward with this reward (TheUiManager.ShowPopup + VictoryReward.SetReward).</summary>
    public static Action<RewardData>? ShowRewardPopup;

    /// <summary>Play a sound effect (TheSoundManager).</summary>
    public static Action<TheSoundManager.SOUND>? PlaySound;

    /// <summary>Hide a popup (TheUiManager.HidePopup).</summary>
    public static Action<TheUiManager.POP_UP>? HidePopup;

    /// <summary>Change scene with the loading overlay (TheUiManager.LoadScene).</summary>
    public static Action<TheUiManager.SCENE>? LoadScene;

    /// <summary>Remaining fraction of the home defence (Soldier.Instance's defence system); 1 when unset.</summary>
    public static Func<float>? GetFactorDefense;

    /// <summary>The reward popup's double-gem flag (VictoryReward.bX2Gem); false when unset.</summary>
    public static Func<bool>? IsX2Gem;

    /// <summary>The host's coin amount (GameController.GetCoin); 0 when unset.</summary>
    public static Func<int>? GetHostCoin;

    public static void Reset()
    {
        ShowRewardPopup = null;
        PlaySound = null;
        HidePopup = null;
        LoadScene = null;
        GetFactorDefense = null;
        IsX2Gem = null;
        GetHostCoin = null;
    }
}
