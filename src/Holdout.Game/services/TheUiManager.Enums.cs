namespace Holdout.Game.Services;

public partial class TheUiManager
{
    /// <summary>Every popup; posted with the show and hide popup events.</summary>
    public enum POP_UP
    {
        setting,
        pause,
        note,
        about_us,
        shop,
        victory,
        gameover,
        rate,
        video_reward,
        loading,
        reward,
        check_in,
        hpPanel,
        rewardCoin,
        rewardItem,
    }

    /// <summary>Member names are the registered scene names: do not rename.</summary>
    public enum SCENE
    {
        Menu,
        Gameplay,
        Weapon,
        LevelSelection,
        Upgrade,
    }
}
